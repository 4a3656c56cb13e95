using System;
using Orvo.Ads;

namespace Valmora.Game;

/// <summary>
/// The game's one entry to advertising: a rewarded video on the player's request, never an interstitial. While the
/// video plays the game is silent; the player's own mute choices are put back afterwards.
/// </summary>
public static class AdHelper
{
    public static bool HasRewardedVideo => AdManager.IsLoaded(AdType.RewardedVideo);

    /// <summary>The game shows no interstitials; the question screen's call returns at once.</summary>
    public static void ShowStagedInterstitial(float delay)
    {
    }

    /// <summary>
    /// Plays a rewarded video and reports whether it was watched to its end. With none ready it answers false before
    /// returning; a refused or cut-short video answers false once it is over.
    /// </summary>
    public static void ShowRewaredVideo(Action<bool>? callback)
    {
        if (!HasRewardedVideo)
        {
            callback?.Invoke(false);
            return;
        }

        var sound = Zarvik.SoundManager.Instance;
        var (music, sfx) = (sound?.MuteMusic ?? false, sound?.MuteSfx ?? false);
        Mute(sound, true, true);
        AdManager.ShowAd(AdType.RewardedVideo, (_, result) =>
        {
            Mute(Zarvik.SoundManager.Instance, music, sfx);
            callback?.Invoke(result.Watched);
        });
    }

    private static void Mute(Zarvik.SoundManager? sound, bool music, bool sfx)
    {
        if (sound is null)
        {
            return;
        }

        sound.MuteMusic = music;
        sound.MuteSfx = sfx;
    }
}
