namespace Orvo.Ads;

/// <summary>Placement names of the plug-in; a placement is optional with every show.</summary>
public static class AdPlacement
{
    public const string Default = "default";
    public const string StaticInterstitialOnly = "static-interstitial";
}
