namespace Orvo.Cms;

/// <summary>Whether a service applies new data as soon as it arrives, or only when its owner asks.</summary>
public enum UpdateMode
{
    Auto = 0,
    Manual = 1,
}
