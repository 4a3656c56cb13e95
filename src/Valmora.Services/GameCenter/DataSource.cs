namespace Orvo.GameCenter;

/// <summary>Where a change of a game-center value comes from.</summary>
public enum DataSource
{
    /// <summary>A starting value from stored data; raises no facade event.</summary>
    Init = 0,

    /// <summary>A change made by the game.</summary>
    Local = 1,

    /// <summary>A score reported by the outside service.</summary>
    Remote = 2,
}
