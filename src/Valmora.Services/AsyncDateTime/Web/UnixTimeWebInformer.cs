/*
 * Reads the seconds since 1970 from the service's answer and adds them to the epoch. The count
 * does not depend on the zone named in the address, so no offset is applied.
 */
using System;

namespace Calvex.AsyncDateTime.Web;

/// <summary>The time service that answers seconds since 1970 for a fixed zone, over HTTP.</summary>
public sealed class UnixTimeWebInformer : IWebDateTimeInformer
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    private readonly string _endpoint;

    public UnixTimeWebInformer()
        : this("http://" + WebTimeAddress.Get(WebTimeAddress.UnixTimeEndpointSetting))
    {
    }

    public UnixTimeWebInformer(string endpoint) => _endpoint = endpoint.TrimEnd('/');

    public string RequestUrl => _endpoint + "/api/timezone/Europe/Amsterdam";

    public WebDateTime.ParseData ParseDateTime(string? responseText)
    {
        if (WebTimeAddress.ParseObject(RequestUrl, responseText) is not { } answer)
            return WebDateTime.ParseData.Failed;
        var seconds = WebTimeAddress.ReadInteger(answer, "unixtime");
        try
        {
            // For example, 86400 gives 1970-01-02 00:00:00.
            return new WebDateTime.ParseData(ResultStatus.Succeed, Epoch.AddSeconds(seconds));
        }
        catch (ArgumentOutOfRangeException)
        {
            // A count that DateTime cannot hold becomes a FormatException, the one type
            // WebDateTime.TryRead catches, so the load goes on to the next informer.
            throw new FormatException($"the field \"unixtime\" is out of range: {seconds}");
        }
    }
}
