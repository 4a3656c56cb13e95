using Valmora.Engine;

namespace Orvo.Ads;

public sealed partial class AdManager
{
    /// <summary>Asks for the banner at the anchor; while one is asked for, a second call changes nothing.</summary>
    public static void ShowBanner(AdBannerAnchor anchor)
    {
        var enabled = IsAdTypeEnabled(AdType.Banner);
        Log.Info($"ShowBanner: banner type enabled: {enabled}");
        if (!enabled || _bannerImpressionContext is not null)
        {
            return;
        }

        _bannerImpressionContext = new BannerImpressionContext();
        AdNetwork.ShowBanner(anchor);
        _lastBannerAnchor = anchor;
    }

    /// <summary>Drops the banner; its undelivered events are lost, and BannerClosed comes only if it was ever shown.</summary>
    public static void HideBanner()
    {
        var context = _bannerImpressionContext;
        if (context is null)
        {
            return;
        }

        _bannerImpressionContext = null;
        AdNetwork.Hide(AdType.Banner);
        if (context.Shown)
        {
            BannerClosed?.Invoke();
        }
    }

    // Raised under the context's lock, so a listener call arriving meanwhile waits for the next frame.
    private static void DeliverBannerEvents()
    {
        var context = _bannerImpressionContext;
        if (context is null || !context.HasEvents)
        {
            return;
        }

        lock (context)
        {
            try
            {
                RaiseIf(context, BannerEventCode.Clicked, BannerClicked);
                RaiseIf(context, BannerEventCode.Shown, BannerShown);
                RaiseIf(context, BannerEventCode.ShownNewContent, BannerContentChanged);
            }
            finally
            {
                context.Reset();
            }
        }
    }

    private static void RaiseIf(BannerImpressionContext context, BannerEventCode code, System.Action? handler)
    {
        if (context.HasEvent(code))
        {
            handler?.Invoke();
        }
    }
}
