namespace Orvo.Ads;

/// <summary>How a full-screen impression ended, or why it was refused.</summary>
public enum AdResultCodes
{
    None = 0,
    Ok = 1,
    NotSupported = 2,
    NotLoaded = 3,
    Disabled = 4,
    AdTypeDisabled = 5,
    Busy = 6,
    EmptyRequest = 7,
    FailedToLoad = 8,
}
