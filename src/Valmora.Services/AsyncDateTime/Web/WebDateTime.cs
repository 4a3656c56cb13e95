/*
 * Asks the informers one after another, in the order given, until one yields a time. LoadDateTime
 * starts the Load routine, which sends each request and lets TryRead judge the answer. The first
 * good time is stored with the engine time of that moment, and GetValue adds what has elapsed
 * since. Until then IsValidated is false and GetValue throws.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Valmora.Engine;

namespace Calvex.AsyncDateTime.Web;

/// <summary>
/// A clock validated by asking public time services in turn, then run on by the engine's unscaled time, so that
/// changing the device's clock does not move it. It loads once and stays validated.
/// </summary>
public sealed partial class WebDateTime : IAsyncDateTime, IAsyncDateTimeProvider
{
    private readonly IWebDateTimeInformer[] _informers;
    /// <summary>
    /// The largest date-time means that no time is loaded yet.
    /// </summary>
    private DateTime _value = DateTime.MaxValue;
    private float _startValidatedGameTime;

    /// <summary>
    /// The cast selects the other constructor; without it this one would call itself.
    /// </summary>
    public WebDateTime(IWebDateTimeInformer[] informers)
        : this((IEnumerable<IWebDateTimeInformer>)informers)
    {
    }

    public WebDateTime(IEnumerable<IWebDateTimeInformer> informers)
    {
        ArgumentNullException.ThrowIfNull(informers);
        _informers = [.. informers];
    }

    public bool IsValidated() => _value != DateTime.MaxValue;

    public DateTime GetValue()
    {
        // Readers of an unloaded clock have always met this error type; they keep meeting it.
#pragma warning disable CA2201
        if (!IsValidated())
            throw new NullReferenceException("WebDateTime not loaded");
#pragma warning restore CA2201
        // A time of 12:00:00 stored at 40 elapsed seconds reads 12:01:00 at 100.
        return _value.AddSeconds(Time.UnscaledElapsed - _startValidatedGameTime);
    }

    public void LoadDateTime(Component component, Action<DateTime>? callback)
    {
        ArgumentNullException.ThrowIfNull(component);
        component.StartRoutine(Load(callback));
    }

    /// <summary>
    /// The callback runs only on success; when every informer fails, the error log is the only
    /// sign.
    /// </summary>
    private IEnumerator Load(Action<DateTime>? callback)
    {
        foreach (var informer in _informers)
        {
            var request = WebRequest.Get(informer.RequestUrl);
            yield return request;
            if (TryRead(informer, request, out var time))
            {
                // Both fields are set before the callback, so it can already call GetValue.
                _value = time;
                _startValidatedGameTime = Time.UnscaledElapsed;
                callback.TryInvoke(_value, LogMode.None);
                yield break;
            }
        }

        Log.Error("Failed to load DateTime");
    }

    private static bool TryRead(IWebDateTimeInformer informer, WebRequest request, out DateTime time)
    {
        time = DateTime.MaxValue;
        var url = WebTimeAddress.Mask(informer.RequestUrl);
        // A failed request or an empty body never reaches the informer, so a fallback inside
        // ParseDateTime does not apply to them.
        if (!request.IsSuccess)
        {
            Log.Warning($"Api request failed: url = '{url}', reason = '{request.Error ?? "HTTP " + request.StatusCode}'");
            return false;
        }

        if (request.Bytes.Length == 0)
        {
            Log.Warning($"Api response is empty: url = '{url}'");
            return false;
        }

        try
        {
            time = informer.ParseDateTime(request.Text).DateTime;
        }
        catch (FormatException e)
        {
            Log.Warning($"Api response is unreadable: url = '{url}', reason = '{e.Message}'");
        }

        // After a FormatException the time is still the largest date-time, so this is false.
        return time != DateTime.MaxValue;
    }
}
