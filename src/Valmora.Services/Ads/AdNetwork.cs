namespace Orvo.Ads;

/// <summary>
/// The mediation plug-in's static calls. Types pass as their int codes; a placement is passed only when given,
/// as the plug-in has a form of each call without one.
/// </summary>
internal static class AdNetwork
{
    public const string ClassName = "org.orvo.ads.Mediation";

    private static readonly NativeClass Plugin = new(ClassName);

    public static void SetChildDirectedTreatment(bool value) => Plugin.Call("setChildDirectedTreatment", value);

    public static void MuteVideosIfCallsMuted(bool value) => Plugin.Call("muteVideosIfCallsMuted", value);

    public static void DisableNetwork(string network) => Plugin.Call("disableNetwork", network);

    public static void DisableWriteExternalStoragePermissionCheck() => Plugin.Call("disableWriteExternalStoragePermissionCheck");

    public static void DisableLocationPermissionCheck() => Plugin.Call("disableLocationPermissionCheck");

    public static void SetAutoCache(AdType type, bool value) => Plugin.Call("setAutoCache", (int)type, value);

    public static void SetSmartBanners(bool value) => Plugin.Call("setSmartBanners", value);

    public static void SetBannerAnimation(bool value) => Plugin.Call("setBannerAnimation", value);

    public static void SetBannerBackground(bool value) => Plugin.Call("setBannerBackground", value);

    public static void SetTabletBanners(bool value) => Plugin.Call("setTabletBanners", value);

    public static void SetCallbacks(AdListenerProxy listener) => Plugin.Call(listener.Registration, listener);

    public static void Initialize(string? appKey, AdType mask, bool hasConsent) => Plugin.Call("initialize", appKey, (int)mask, hasConsent);

    public static bool IsLoaded(AdType type) => Plugin.Call("isLoaded", false, (int)type);

    public static bool CanShow(AdType type, string? placement) => string.IsNullOrEmpty(placement)
        ? Plugin.Call("canShow", false, (int)type)
        : Plugin.Call("canShow", false, (int)type, placement);

    public static void Show(AdType type, string? placement)
    {
        if (string.IsNullOrEmpty(placement))
        {
            Plugin.Call("show", (int)type);
        }
        else
        {
            Plugin.Call("show", (int)type, placement);
        }
    }

    public static void ShowBanner(AdBannerAnchor anchor) => Plugin.Call("showBanner", (int)anchor);

    public static void Hide(AdType type) => Plugin.Call("hide", (int)type);

    public static void Cache(AdType type) => Plugin.Call("cache", (int)type);

    public static void ShowTestScreen() => Plugin.Call("showTestScreen");

    public static void OnResume(AdBannerAnchor anchor) => Plugin.Call("onResume", (int)anchor);
}
