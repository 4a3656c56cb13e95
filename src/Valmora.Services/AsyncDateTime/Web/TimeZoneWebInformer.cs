/*
 * Asks for London's time with the build's key and works back to UTC from the local time and offset
 * in the answer. An answer without a usable time ends either in Failed or in a FormatException,
 * and WebDateTime passes on to its next informer after both.
 */
using System;
using System.Globalization;

namespace Calvex.AsyncDateTime.Web;

/// <summary>The keyed time-zone service: London's local time and its offset, over HTTPS.</summary>
public sealed class TimeZoneWebInformer : IWebDateTimeInformer
{
    private readonly string _endpoint;
    private readonly string _apiKey;

    /// <summary>An informer on the build's time-zone endpoint.</summary>
    public TimeZoneWebInformer(string apiKey)
        : this("https://" + WebTimeAddress.Get(WebTimeAddress.TimeZoneEndpointSetting), apiKey)
    {
    }

    /// <summary>An informer on the given scheme and host.</summary>
    public TimeZoneWebInformer(string endpoint, string apiKey)
    {
        _endpoint = endpoint.TrimEnd('/');
        _apiKey = apiKey ?? string.Empty;
    }

    /// <summary>
    /// The key is escaped so that a character such as &amp; in it cannot end the parameter early.
    /// </summary>
    public string RequestUrl =>
        string.Format(CultureInfo.InvariantCulture, _endpoint + "/api/timezone.php?api_key={0}&loc=London", Uri.EscapeDataString(_apiKey));

    public WebDateTime.ParseData ParseDateTime(string? responseText)
    {
        if (WebTimeAddress.ParseObject(RequestUrl, responseText) is not { } answer)
            return WebDateTime.ParseData.Failed;
        // A nonzero code gives Failed before the time fields are read, so they may be absent then.
        if (WebTimeAddress.ReadInteger(answer, "error") != 0)
            return WebDateTime.ParseData.Failed;
        var text = WebTimeAddress.ReadText(answer, "time");
        var offset = WebTimeAddress.ReadInteger(answer, "offset");
        if (!DateTime.TryParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var local))
            throw new FormatException($"the field \"time\" is not a time: {text}");
        // The offset is in minutes: 13:00:00 with offset 60 gives 12:00:00.
        return new WebDateTime.ParseData(ResultStatus.Succeed, local.AddMinutes(-offset));
    }
}
