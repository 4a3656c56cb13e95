namespace Orvo.Ads;

/// <summary>One advertising kind, for code that wants a plain value rather than a type mask.</summary>
public enum AdsKind
{
    Undefined = 0,
    Interstitial = 1,
    RewardedVideo = 2,
    Banner = 3,
}
