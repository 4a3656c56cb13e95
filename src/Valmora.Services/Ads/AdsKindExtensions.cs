namespace Orvo.Ads;

public static class AdsKindExtensions
{
    /// <summary>The kind of a single type; a combined mask or any other value is <see cref="AdsKind.Undefined"/>.</summary>
    public static AdsKind GetAdsKind(this AdType adType) => adType switch
    {
        AdType.Interstitial => AdsKind.Interstitial,
        AdType.RewardedVideo => AdsKind.RewardedVideo,
        AdType.Banner => AdsKind.Banner,
        _ => AdsKind.Undefined,
    };
}
