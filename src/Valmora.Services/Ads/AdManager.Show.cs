/*
 * Carries a full-screen request to the plug-in and its outcome back to the game. ShowAd checks the
 * request and hands it to ShowLoaded, which stores the context that listener calls fill in;
 * DeliverImpression, run from OnUpdate, takes it out and reports it. A non-null
 * _adImpressionContext is the busy mark, held from the show until delivery.
 */
using Valmora.Engine;

namespace Orvo.Ads;

public sealed partial class AdManager
{
    public static void ShowAd(AdType adTypes, AdResultDelegate? callback) => ShowAd(adTypes, null, callback);

    /// <summary>
    /// Shows one full-screen impression. A refusal reaches the callback at once, with Watched false; an accepted
    /// impression reaches it once, on the main thread, on the frame after the plug-in reports it closed.
    /// </summary>
    public static void ShowAd(AdType adTypes, string? placement, AdResultDelegate? callback)
    {
        if (!_started)
        {
            Refuse(adTypes, placement, AdResultCodes.Disabled, callback);
            return;
        }

        if (!IsAdTypeEnabled(adTypes))
        {
            Refuse(adTypes, placement, AdResultCodes.AdTypeDisabled, callback);
            return;
        }

        if ((adTypes & AdType.Banner) != 0)
        {
            Log.Warning("DO NOT use ShowAd() method to show banner. Call ShowBanner instead");
            adTypes &= ~AdType.Banner;
        }

        // Zero here means the banner was the only type asked for (4 & ~4); a mask passed in as 0
        // has already ended as AdTypeDisabled.
        if (adTypes == 0)
        {
            Log.Warning("Failed to perform ShowAd() method. The value of adTypes argument should not be empty");
            Refuse(0, placement, AdResultCodes.EmptyRequest, callback);
            return;
        }

        if (_adImpressionContext is not null)
        {
            Log.Error("Failed to perform ShowAd() method. Previous operation has not been finished yet.");
            Refuse(adTypes, placement, AdResultCodes.Busy, callback);
            return;
        }

        ShowLoaded(adTypes, placement, callback);
    }

    private static void ShowLoaded(AdType adTypes, string? placement, AdResultDelegate? callback)
    {
        if (AdNetwork.IsLoaded(adTypes) && AdNetwork.CanShow(adTypes, placement))
        {
            // Stored before Show, since a listener call that finds no context is dropped.
            _adImpressionContext = new AdImpressionContext(adTypes, placement, callback);
            AdNetwork.Show(adTypes, placement);
            return;
        }

        if (callback is not null)
        {
            // No context was made, so this outcome is reported within the call and the next ShowAd
            // is not Busy.
            var result = new AdResult(adTypes, placement, AdResultCodes.NotLoaded);
            callback(adTypes, result);
            AdClosed?.Invoke(adTypes, result);
        }
    }

    /// <summary>
    /// Tells only the callback: AdClosed is not raised, and an impression already running is left
    /// untouched.
    /// </summary>
    private static void Refuse(AdType adTypes, string? placement, AdResultCodes code, AdResultDelegate? callback) =>
        callback?.Invoke(adTypes, new AdResult(adTypes, placement, code));

    // The impression is forgotten before anybody hears of it, so a listener that throws cannot make it repeat.
    private static void DeliverImpression()
    {
        var context = _adImpressionContext;
        if (context is null || !context.Completed)
        {
            return;
        }

        // Clearing it first also lets the callback call ShowAd again without getting Busy.
        _adImpressionContext = null;
        var result = context.Result;
        try
        {
            context.Callback?.Invoke(result.AdTypes, result);
        }
        catch (System.Exception e)
        {
            Log.Exception(e);
        }

        // Reached even when the callback threw. AdTypes is now the type that ended the impression,
        // not the requested mask.
        AdClosed?.Invoke(result.AdTypes, result);
    }
}
