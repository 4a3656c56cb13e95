using System;
using Valmora.Engine;

namespace Orvo.Ads;

/// <summary>
/// Wraps the advertising mediation plug-in: starts it from the profile's advertising block, shows one
/// full-screen impression at a time and reports it as one <see cref="AdResult"/>, and manages one banner. The
/// plug-in's listener calls may come from its own thread; they only write into the current contexts, under
/// their locks, and the per-frame step hands the outcome to the game on the main thread.
/// </summary>
public sealed partial class AdManager : Component, IInterstitialAdListener, IRewardedVideoAdListener, IBannerAdListener
{
    public const string UNIQUE_NAME = "OrvoAds";

    private static AdManager? _instance;
    private static AdType _enabledAdTypes;
    private static AdImpressionContext? _adImpressionContext;
    private static BannerImpressionContext? _bannerImpressionContext;
    private static bool _started;
    private static AdBannerAnchor _lastBannerAnchor = AdBannerAnchor.Bottom;

    /// <summary>Raised on the main thread after an impression's callback, with the same pair.</summary>
    public static event AdResultDelegate? AdClosed;

    public static event Action? BannerShown;

    public static event Action? BannerContentChanged;

    public static event Action? BannerClicked;

    public static event Action? BannerClosed;

    /// <summary>The wrapper's component, made on the framework root's child "OrvoAds" at first use.</summary>
    public static AdManager Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                OrvoFoundation.AssertStarted();
                _instance = FoundationBase.GetExtensionComponentInstance<AdManager>(UNIQUE_NAME);
            }

            return _instance;
        }
    }

    public static bool Supported => true;

    public static bool Started => _started;

    /// <summary>True when <see cref="Started"/> is as expected; otherwise false, or an error with <paramref name="throwError"/>.</summary>
    public static bool AssertStarted(bool expected, bool throwError)
    {
        if (_started == expected)
        {
            return true;
        }

        return !throwError ? false : throw new InvalidOperationException(expected
            ? "It's not permitted to call this method before SDK has been started"
            : "It's not permitted to call this method after SDK has been started");
    }

    /// <summary>Starts with the profile's advertising block.</summary>
    public static void Start() => Run(AppProfile.Instance.Ads);

    public static bool IsAdTypeEnabled(AdType mask) => (mask & _enabledAdTypes) != 0;

    public static bool IsLoaded(AdType adType) => _started && AdNetwork.IsLoaded(adType);

    public static bool CanShow(AdType adType, string? placement) => _started && AdNetwork.CanShow(adType, placement);

    public static void Load(AdType adType)
    {
        if (_started)
        {
            AdNetwork.Cache(adType);
        }
    }

    public static void ShowTestScreen() => AdNetwork.ShowTestScreen();

    protected override void OnUpdate()
    {
        DeliverImpression();
        DeliverBannerEvents();
    }

    // The plug-in resumes its banner at the last anchor whether or not one is up.
    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            AdNetwork.OnResume(_lastBannerAnchor);
        }
    }
}
