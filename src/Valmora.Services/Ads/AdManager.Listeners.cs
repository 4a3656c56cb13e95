/*
 * Turns the plug-in's reports into marks on the two pending contexts and raises nothing itself.
 * Full-screen reports set the clicked and watched flags and the result, while banner reports add
 * event flags. OnUpdate later reads these marks and calls the game.
 */
namespace Orvo.Ads;

// The plug-in's listener calls. Without a pending context they do nothing; those not listed change nothing.
public sealed partial class AdManager
{
    void IInterstitialAdListener.OnInterstitialClicked() => _adImpressionContext?.SetClicked();

    void IInterstitialAdListener.OnInterstitialClosed()
    {
        // Read once, so both marks land on the same impression even if the field changes between
        // the calls.
        var context = _adImpressionContext;
        // Watched goes in before the result, because a set result lets the next frame deliver.
        context?.SetWatched();
        context?.SetResult(AdType.Interstitial, AdResultCodes.Ok);
    }

    void IRewardedVideoAdListener.OnRewardedVideoFinished(double amount, string? name) => _adImpressionContext?.SetWatched();

    // The finished flag is not trusted: only a finish reported before the close counts as watched.
    void IRewardedVideoAdListener.OnRewardedVideoClosed(bool finished) =>
        _adImpressionContext?.SetResult(AdType.RewardedVideo, AdResultCodes.Ok);

    /// <summary>
    /// The first report leaves flags 1 | 2 = 3, raising BannerShown and BannerContentChanged; later
    /// ones leave 2.
    /// </summary>
    void IBannerAdListener.OnBannerShown() => SetBannerEvent(BannerEventCode.ShownNewContent);

    void IBannerAdListener.OnBannerClicked() => SetBannerEvent(BannerEventCode.Clicked);

    void IInterstitialAdListener.OnInterstitialLoaded(bool isPrecache)
    {
    }

    void IInterstitialAdListener.OnInterstitialFailedToLoad()
    {
    }

    void IInterstitialAdListener.OnInterstitialShown()
    {
    }

    void IInterstitialAdListener.OnInterstitialExpired()
    {
    }

    void IRewardedVideoAdListener.OnRewardedVideoLoaded(bool isPrecache)
    {
    }

    void IRewardedVideoAdListener.OnRewardedVideoFailedToLoad()
    {
    }

    void IRewardedVideoAdListener.OnRewardedVideoShown()
    {
    }

    void IRewardedVideoAdListener.OnRewardedVideoExpired()
    {
    }

    void IRewardedVideoAdListener.OnRewardedVideoClicked()
    {
    }

    void IBannerAdListener.OnBannerLoaded(int height, bool isPrecache)
    {
    }

    void IBannerAdListener.OnBannerFailedToLoad()
    {
    }

    void IBannerAdListener.OnBannerExpired()
    {
    }

    private static void SetBannerEvent(BannerEventCode code)
    {
        var context = _bannerImpressionContext;
        if (context is null)
        {
            return;
        }

        // DeliverBannerEvents holds the same lock from raising to Reset, so an event added here is
        // not wiped undelivered.
        lock (context)
        {
            context.SetEvent(code);
        }
    }
}
