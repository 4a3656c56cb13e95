/*
 * Turns the ad plug-in's callbacks, which arrive as a method name and an argument array, into
 * typed calls on the AdManager. A factory creates a proxy for one listener interface together with
 * the name of the call that registers it. OnInvoke passes each callback to Route, which picks the
 * handler by interface name; that handler matches the method name, unpacks the arguments by
 * position and calls the manager. A name that no case matches ends in Unknown.
 */
using Orvo.Android;
using Valmora.Engine;

namespace Orvo.Ads;

/// <summary>
/// One of the plug-in's three listener interfaces, calling the wrapper back by the plug-in's method names
/// (onInterstitialClosed, onRewardedVideoFinished, onBannerShown, ...).
/// </summary>
internal sealed class AdListenerProxy : NativeProxy
{
    /// <summary>
    /// These must stay constants, since Route uses them as switch patterns.
    /// </summary>
    public const string InterstitialInterface = "org.orvo.ads.InterstitialCallbacks";
    public const string RewardedVideoInterface = "org.orvo.ads.RewardedVideoCallbacks";
    public const string BannerInterface = "org.orvo.ads.BannerCallbacks";

    private readonly AdManager _listener;

    /// <summary>
    /// Private, so that an interface name is paired with its registration call in the three
    /// factories below and nowhere else.
    /// </summary>
    private AdListenerProxy(string interfaceName, string registration, AdManager listener)
        : base(interfaceName)
    {
        Registration = registration;
        _listener = listener;
    }

    /// <summary>The plug-in's call that registers this kind of listener.</summary>
    public string Registration { get; }

    public static AdListenerProxy Banner(AdManager listener) => new(BannerInterface, "setBannerCallbacks", listener);

    public static AdListenerProxy Interstitial(AdManager listener) => new(InterstitialInterface, "setInterstitialCallbacks", listener);

    public static AdListenerProxy RewardedVideo(AdManager listener) => new(RewardedVideoInterface, "setRewardedVideoCallbacks", listener);

    /// <summary>
    /// A routed callback answers null, as the listener methods give nothing back; for other names
    /// the result of Unknown is returned.
    /// </summary>
    protected override object? OnInvoke(string method, object?[] args)
    {
        if (!Route(method, args))
        {
            return Unknown(method);
        }

        return null;
    }

    /// <summary>
    /// The last arm needs no check of its own: the factories pass just three interface names, so
    /// what is left is the banner. A fourth kind of listener would need its own arm here, or its
    /// callbacks would be looked up among the banner's.
    /// </summary>
    private bool Route(string method, object?[] args) => InterfaceName switch
    {
        InterstitialInterface => RouteInterstitial(method, args),
        RewardedVideoInterface => RouteRewardedVideo(method, args),
        _ => RouteBanner(method, args),
    };

    private bool RouteInterstitial(string method, object?[] args)
    {
        // Seen through the interface, so the calls also reach members the manager may implement
        // explicitly.
        IInterstitialAdListener l = _listener;
        // Matching is case-sensitive and by name alone; the argument count plays no part.
        switch (method)
        {
            case "onInterstitialLoaded": l.OnInterstitialLoaded(AndroidCallbackInterfaces.Arg<bool>(args, 0)); return true;
            case "onInterstitialFailedToLoad": l.OnInterstitialFailedToLoad(); return true;
            case "onInterstitialShown": l.OnInterstitialShown(); return true;
            case "onInterstitialClicked": l.OnInterstitialClicked(); return true;
            case "onInterstitialClosed": l.OnInterstitialClosed(); return true;
            case "onInterstitialExpired": l.OnInterstitialExpired(); return true;
            default: return false;
        }
    }

    private bool RouteRewardedVideo(string method, object?[] args)
    {
        IRewardedVideoAdListener l = _listener;
        switch (method)
        {
            case "onRewardedVideoLoaded": l.OnRewardedVideoLoaded(AndroidCallbackInterfaces.Arg<bool>(args, 0)); return true;
            case "onRewardedVideoFailedToLoad": l.OnRewardedVideoFailedToLoad(); return true;
            case "onRewardedVideoShown": l.OnRewardedVideoShown(); return true;
            case "onRewardedVideoFinished":
                // Position matters: the double comes first, the string second and possibly null.
                l.OnRewardedVideoFinished(AndroidCallbackInterfaces.Arg<double>(args, 0), AndroidCallbackInterfaces.Arg<string?>(args, 1));
                return true;
            case "onRewardedVideoClosed": l.OnRewardedVideoClosed(AndroidCallbackInterfaces.Arg<bool>(args, 0)); return true;
            case "onRewardedVideoExpired": l.OnRewardedVideoExpired(); return true;
            case "onRewardedVideoClicked": l.OnRewardedVideoClicked(); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Returns false for a name it doesn't list, as the other two handlers do, which sends OnInvoke
    /// to Unknown. There is no closed case here, unlike for interstitials and rewarded videos.
    /// </summary>
    private bool RouteBanner(string method, object?[] args)
    {
        IBannerAdListener l = _listener;
        switch (method)
        {
            case "onBannerLoaded":
                // The int is read from position 0 and the bool from 1, whereas the other two
                // loaded callbacks have their bool at 0.
                l.OnBannerLoaded(AndroidCallbackInterfaces.Arg<int>(args, 0), AndroidCallbackInterfaces.Arg<bool>(args, 1));
                return true;
            case "onBannerFailedToLoad": l.OnBannerFailedToLoad(); return true;
            case "onBannerShown": l.OnBannerShown(); return true;
            case "onBannerClicked": l.OnBannerClicked(); return true;
            case "onBannerExpired": l.OnBannerExpired(); return true;
            default: return false;
        }
    }
}
