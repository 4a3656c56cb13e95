namespace Orvo.GameCenter;

/// <summary>An achievement or leaderboard of the outside game service, keyed by the service's identifier.</summary>
public abstract class GcObject
{
    /// <summary>The outside service's identifier of the object, also its key in a collection.</summary>
    public string Identifier = string.Empty;

    /// <summary>The local score equals the last score the service reported.</summary>
    public abstract bool Synchronized { get; }
}
