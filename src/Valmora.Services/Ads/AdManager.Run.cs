/*
 * Brings the plug-in up from a settings block in a fixed order: general switches and disabled
 * networks, then the options of each enabled type, then the listeners, and Initialize at the end.
 * On the way it fills _enabledAdTypes, which ShowAd and ShowBanner check later, and success sets
 * _started, which opens ShowAd, Load and the queries.
 */
using System;
using Valmora.Engine;

namespace Orvo.Ads;

public sealed partial class AdManager
{
    /// <summary>Starts the plug-in once; an error is logged and leaves the wrapper not started.</summary>
    public static void Run(AdsExtension settings)
    {
        if (_started)
        {
            return;
        }

        try
        {
            // The getter also creates the component whose OnUpdate delivers outcomes; inside the
            // try, its exceptions are logged too.
            var listener = Instance;
            AdNetwork.SetChildDirectedTreatment(false);
            AdNetwork.MuteVideosIfCallsMuted(true);
            DisableNetworks(settings.DisableNetworks);
            AdNetwork.DisableWriteExternalStoragePermissionCheck();
            if (!settings.EnableLocationService)
            {
                AdNetwork.DisableLocationPermissionCheck();
            }

            var mask = EnableTypes(settings);
            AdNetwork.SetCallbacks(AdListenerProxy.Banner(listener));
            AdNetwork.SetCallbacks(AdListenerProxy.Interstitial(listener));
            AdNetwork.SetCallbacks(AdListenerProxy.RewardedVideo(listener));
            AdNetwork.Initialize(settings.AppKey, mask, settings.HasConsent);
            // Set only after all the calls above have returned, so a failed start can be tried
            // again.
            _started = true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private static void DisableNetworks(string? networks)
    {
        if (string.IsNullOrEmpty(networks?.Trim()))
        {
            return;
        }

        foreach (var piece in networks.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // RemoveEmptyEntries drops only zero-length pieces, so "a, ,b" still yields a blank
            // one, which the trim and length check discard.
            var network = piece.Trim();
            if (network.Length > 0)
            {
                AdNetwork.DisableNetwork(network);
            }
        }
    }

    /// <summary>
    /// With the default settings the mask is 3 | 128 = 131; turning the banner on makes it 135.
    /// </summary>
    private static AdType EnableTypes(AdsExtension settings)
    {
        AdType mask = 0;
        if (settings.EnableInterstitial)
        {
            mask |= Enable(AdType.Interstitial, settings.EnableInterstitialAutoCache);
        }

        if (settings.EnableRewardedVideo)
        {
            mask |= Enable(AdType.RewardedVideo, settings.EnableRewardedVideoAutoCache);
        }

        if (settings.EnableBanner)
        {
            mask |= Enable(AdType.Banner, settings.EnableBannerAutoCache);
            AdNetwork.SetSmartBanners(settings.EnableSmartBanners);
            AdNetwork.SetBannerAnimation(settings.EnableBannerAnimation);
            AdNetwork.SetBannerBackground(settings.EnableBannerBackground);
            AdNetwork.SetTabletBanners(settings.EnableTabletBanners);
        }

        return mask;
    }

    private static AdType Enable(AdType type, bool autoCache)
    {
        // Recorded here and returned for the mask, so ShowAd's check and Initialize work from the
        // same types.
        _enabledAdTypes |= type;
        AdNetwork.SetAutoCache(type, autoCache);
        return type;
    }
}
