/*
 * Holds the advertising settings, with the field initialisers as defaults and Read laying the
 * profile's JSON over them. AdManager.Run consumes the values once; edits made before that, such
 * as those of the AddAds setup action, take effect, while later ones do not reach a started
 * plug-in.
 */
using Orvo.Json;

namespace Orvo.Ads;

/// <summary>The advertising block of the application profile: what the start of the mediation plug-in is told.</summary>
public sealed class AdsExtension : AppProfileExtension
{
    public const string Key = "Ads";

    public string? AppKey;
    public bool HasConsent;
    /// <summary>
    /// When false, Run turns off the plug-in's location permission check.
    /// </summary>
    public bool EnableLocationService;

    /// <summary>Comma-separated identifiers of the networks to switch off.</summary>
    public string? DisableNetworks;
    public bool EnableInterstitial = true;
    public bool EnableInterstitialAutoCache = true;
    public bool EnableRewardedVideo = true;
    public bool EnableRewardedVideoAutoCache = true;
    /// <summary>
    /// Off by default, unlike the full-screen types, and ShowBanner does nothing until it is on.
    /// The other banner options are sent only when this is true.
    /// </summary>
    public bool EnableBanner;
    public bool EnableBannerAutoCache = true;
    public bool EnableSmartBanners = true;
    public bool EnableTabletBanners;
    public bool EnableBannerAnimation;
    public bool EnableBannerBackground;

    public override bool CanDisable => false;

    protected override void Read(JsonObject? data)
    {
        base.Read(data);
        // A missing block keeps the current values.
        if (data is null)
        {
            return;
        }

        // Each field passes its current value as the fallback, so an absent key changes nothing:
        // without "enableInterstitial" the default true stays.
        AppKey = data.OptString("appKey", AppKey);
        HasConsent = data.OptBoolean("hasConsent", HasConsent);
        EnableLocationService = data.OptBoolean("enableLocationService", EnableLocationService);
        DisableNetworks = data.OptString("disableNetworks", DisableNetworks);
        EnableInterstitial = data.OptBoolean("enableInterstitial", EnableInterstitial);
        EnableInterstitialAutoCache = data.OptBoolean("enableInterstitialAutoCache", EnableInterstitialAutoCache);
        EnableRewardedVideo = data.OptBoolean("enableRewardedVideo", EnableRewardedVideo);
        EnableRewardedVideoAutoCache = data.OptBoolean("enableRewardedVideoAutoCache", EnableRewardedVideoAutoCache);
        EnableBanner = data.OptBoolean("enableBanner", EnableBanner);
        EnableBannerAutoCache = data.OptBoolean("enableBannerAutoCache", EnableBannerAutoCache);
        EnableSmartBanners = data.OptBoolean("enableSmartBanners", EnableSmartBanners);
        EnableTabletBanners = data.OptBoolean("enableTabletBanners", EnableTabletBanners);
        EnableBannerAnimation = data.OptBoolean("enableBannerAnimation", EnableBannerAnimation);
        EnableBannerBackground = data.OptBoolean("enableBannerBackground", EnableBannerBackground);
    }
}
