/*
 * Turns the service's tick count into a date-time. WebDateTime asks RequestUrl and hands the body
 * to ParseDateTime, which gives Failed for a body that is not a JSON object.
 */
using System;

namespace Calvex.AsyncDateTime.Web;

/// <summary>The UTC-now service, which counts 100-nanosecond ticks from the year 1601, over HTTP.</summary>
public sealed class FileTimeWebInformer : IWebDateTimeInformer
{
    private readonly string _endpoint;

    public FileTimeWebInformer()
        : this("http://" + WebTimeAddress.Get(WebTimeAddress.UtcNowEndpointSetting))
    {
    }

    public FileTimeWebInformer(string endpoint) => _endpoint = endpoint.TrimEnd('/');

    public string RequestUrl => _endpoint + "/api/json/utc/now";

    public WebDateTime.ParseData ParseDateTime(string? responseText)
    {
        if (WebTimeAddress.ParseObject(RequestUrl, responseText) is not { } answer)
            return WebDateTime.ParseData.Failed;
        var ticks = WebTimeAddress.ReadInteger(answer, "currentFileTime");
        try
        {
            // DateTime counts ticks from year 1, so adding 1600 years moves the start to 1601: 0
            // ticks gives 1601-01-01.
            return new WebDateTime.ParseData(ResultStatus.Succeed, new DateTime(ticks).AddYears(1600));
        }
        catch (ArgumentOutOfRangeException)
        {
            // WebDateTime.TryRead catches only FormatException, so this type lets the next
            // informer be asked.
            throw new FormatException($"the field \"currentFileTime\" is out of range: {ticks}");
        }
    }
}
