namespace Orvo;

/// <summary>How a playlist advances.</summary>
public enum PlayingOrder
{
    /// <summary>In list order, wrapping to the start.</summary>
    Default = 0,

    /// <summary>A random track other than the one just played.</summary>
    Random = 1,

    /// <summary>The list shuffled once, then in order.</summary>
    Shuffle = 2,
}
