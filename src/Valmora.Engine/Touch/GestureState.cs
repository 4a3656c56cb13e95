namespace Valmora.Engine;

public enum GestureState
{
    /// <summary>No touch is being followed.</summary>
    Idle,

    /// <summary>A touch is followed but nothing is recognised yet.</summary>
    Possible,

    /// <summary>A continuous gesture (pan) has started.</summary>
    Began,

    /// <summary>A continuous gesture moved.</summary>
    Changed,

    /// <summary>Recognised (discrete gestures) or finished (continuous ones).</summary>
    Ended,

    Cancelled,
    Failed,

    /// <summary>Another name for <see cref="Ended"/>: a discrete gesture is recognised when it ends.</summary>
    Recognized = Ended,
}
