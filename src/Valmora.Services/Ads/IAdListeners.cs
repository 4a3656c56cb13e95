namespace Orvo.Ads;

/// <summary>What the mediation plug-in reports of interstitials; it may call from a thread of its own.</summary>
public interface IInterstitialAdListener
{
    void OnInterstitialLoaded(bool isPrecache);

    void OnInterstitialFailedToLoad();

    void OnInterstitialShown();

    void OnInterstitialClicked();

    void OnInterstitialClosed();

    void OnInterstitialExpired();
}

/// <summary>What the mediation plug-in reports of rewarded videos; it may call from a thread of its own.</summary>
public interface IRewardedVideoAdListener
{
    void OnRewardedVideoLoaded(bool isPrecache);

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShown();

    void OnRewardedVideoFinished(double amount, string? name);

    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoExpired();

    void OnRewardedVideoClicked();
}

/// <summary>What the mediation plug-in reports of the banner; it may call from a thread of its own.</summary>
public interface IBannerAdListener
{
    void OnBannerLoaded(int height, bool isPrecache);

    void OnBannerFailedToLoad();

    void OnBannerShown();

    void OnBannerClicked();

    void OnBannerExpired();
}
