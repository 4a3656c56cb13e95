using System;
using System.Collections;
using Valmora.Engine;

namespace Calvex.Ads;

/// <summary>May advertising track this device? Asks the platform for the advertising identifier and passes on its tracking flag.</summary>
public static class AdsTracking
{
    /// <summary>
    /// The answer arrives once through <paramref name="consented"/>: at once with false where the platform has no
    /// advertising identifier, else one frame after the platform's first answer, from a routine on
    /// <paramref name="mainTreadTarget"/>. The identifier and any error text play no part.
    /// </summary>
    public static void GetConsentOption(Component mainTreadTarget, Action<bool>? consented)
    {
        var query = new FirstAnswer(mainTreadTarget, consented);
        if (!AdvertisingIdentifier.Request(query.OnAnswer))
        {
            consented.TryInvoke(false, LogMode.None);
        }
    }

    /// <summary>Waits one frame, then calls the callback; the caller starts it on the target.</summary>
    public static IEnumerator MainTreadInvoke(Component target, Action callback)
    {
        yield return null;
        callback();
    }

    /// <summary>Takes only the platform's first answer.</summary>
    internal sealed class FirstAnswer(Component target, Action<bool>? consented)
    {
        private bool _answered;

        public void OnAnswer(string? identifier, bool trackingEnabled, string? error)
        {
            if (_answered)
            {
                return;
            }

            _answered = true;
            target.StartRoutine(MainTreadInvoke(target, () => consented.TryInvoke(trackingEnabled, LogMode.None)));
        }
    }
}
