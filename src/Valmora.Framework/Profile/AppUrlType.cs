namespace Orvo;

/// <summary>Which form of a store address: the store application's own link, or its web page.</summary>
public enum AppUrlType
{
    PlatformDefault = 0,
    Http = 1,
    AppLink = 2,
}
