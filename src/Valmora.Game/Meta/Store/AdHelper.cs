using System;

namespace Valmora.Game;

/// <summary>The game's use of advertising: rewarded videos only.</summary>
public static class AdHelper
{
    public static bool HasRewardedVideo => false;

    public static void ShowStagedInterstitial(float delay) { }

    public static void ShowRewaredVideo(Action<bool> callback) => callback(false);
}
