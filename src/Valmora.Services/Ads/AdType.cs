using System;

namespace Orvo.Ads;

/// <summary>The advertising kinds as the mediation plug-in's own type codes; a mask may combine them.</summary>
[Flags]
public enum AdType
{
    Interstitial = 3,
    Banner = 4,
    RewardedVideo = 128,
}
