/*
 * Forwards each call by method name to one shared native class object. Commands go through Send
 * and bring nothing back, while the queries use Plugin.Get with false as the fallback. No started
 * or enabled state is kept here, so those checks belong to AdManager, which also keeps the order
 * of set-up calls before Initialize.
 */
namespace Orvo.Ads;

/// <summary>
/// The mediation plug-in's static calls. Types pass as their int codes; a placement is passed only when given,
/// as the plug-in has a form of each call without one.
/// </summary>
internal static class AdNetwork
{
    public const string ClassName = "org.orvo.ads.Mediation";

    private static readonly NativeClass Plugin = new(ClassName);

    public static void SetChildDirectedTreatment(bool value) => Send("setChildDirectedTreatment", value);

    public static void MuteVideosIfCallsMuted(bool value) => Send("muteVideosIfCallsMuted", value);

    public static void DisableNetwork(string network) => Send("disableNetwork", network);

    public static void DisableWriteExternalStoragePermissionCheck() => Send("disableWriteExternalStoragePermissionCheck");

    public static void DisableLocationPermissionCheck() => Send("disableLocationPermissionCheck");

    /// <summary>
    /// The cast matters: through object parameters an uncast enum would be boxed as AdType, not as
    /// an int.
    /// </summary>
    public static void SetAutoCache(AdType type, bool value) => Send("setAutoCache", (int)type, value);

    public static void SetSmartBanners(bool value) => Send("setSmartBanners", value);

    public static void SetBannerAnimation(bool value) => Send("setBannerAnimation", value);

    public static void SetBannerBackground(bool value) => Send("setBannerBackground", value);

    public static void SetTabletBanners(bool value) => Send("setTabletBanners", value);

    /// <summary>
    /// The proxy names its own registration method, so this one call serves the banner,
    /// interstitial and rewarded video listeners.
    /// </summary>
    public static void SetCallbacks(AdListenerProxy listener) => Send(listener.Registration, listener);

    /// <summary>
    /// The mask travels as one number, such as 131 for interstitial and rewarded video (3 | 128).
    /// </summary>
    public static void Initialize(string? appKey, AdType mask, bool hasConsent) => Send("initialize", appKey, (int)mask, hasConsent);

    public static bool IsLoaded(AdType type) => Plugin.Get("isLoaded", false, (int)type);

    public static bool CanShow(AdType type, string? placement) => string.IsNullOrEmpty(placement)
        ? Plugin.Get("canShow", false, (int)type)
        : Plugin.Get("canShow", false, (int)type, placement);

    public static void Show(AdType type, string? placement)
    {
        // Same null-or-empty test as in CanShow, so the check and the show that follows use the
        // same form of call.
        if (string.IsNullOrEmpty(placement))
        {
            Send("show", (int)type);
        }
        else
        {
            Send("show", (int)type, placement);
        }
    }

    public static void ShowBanner(AdBannerAnchor anchor) => Send("showBanner", (int)anchor);

    public static void Hide(AdType type) => Send("hide", (int)type);

    public static void Cache(AdType type) => Send("cache", (int)type);

    public static void ShowTestScreen() => Send("showTestScreen");

    public static void OnResume(AdBannerAnchor anchor) => Send("onResume", (int)anchor);

    // Arguments go as an array, so that a single argument is never taken for the typed call's fallback.
    private static void Send(string method, params object?[] args) => Plugin.Call(method, args);
}
