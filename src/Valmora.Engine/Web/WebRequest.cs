using System;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Valmora.Engine;

/// <summary>
/// An HTTP GET that never blocks a frame. Yield it from a routine, or poll <see cref="IsDone"/>; the result is
/// published on the main thread at the start of a frame, so it never changes in the middle of one.
/// </summary>
public sealed class WebRequest : IWait
{
    private static HttpClient? _client;
    private static IHost? _clientHost;
    private Task<(int Status, byte[] Body)>? _task;

    private WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Set when no answer came (no network, bad address, timeout).</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    public bool IsSuccess => IsDone && Error is null && StatusCode is >= 200 and < 300;

    bool IWait.KeepWaiting => !Poll();

    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    public static WebRequest Get(string url)
    {
        var request = new WebRequest(url);
        request._task = Fetch(Client(), url);
        return request;
    }

    /// <summary>Publishes the result once the transfer has finished; true when done.</summary>
    public bool Poll()
    {
        if (IsDone || _task is not { IsCompleted: true } task)
        {
            return IsDone;
        }

        if (task.IsCompletedSuccessfully)
        {
            (StatusCode, Bytes) = task.Result;
        }
        else
        {
            Error = task.Exception?.GetBaseException().Message ?? "The request was cancelled.";
        }

        IsDone = true;
        return true;
    }

    private static async Task<(int Status, byte[] Body)> Fetch(HttpClient client, string url)
    {
        using var cancel = new CancellationTokenSource(Timeout);
        using var response = await client.GetAsync(new Uri(url), cancel.Token).ConfigureAwait(false);
        var body = await response.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
        return ((int)response.StatusCode, body);
    }

    private static HttpClient Client()
    {
        var host = World.Current.Host;
        if (_client is null || _clientHost != host)
        {
            _client = new HttpClient(host.CreateHttpHandler(), disposeHandler: false);
            _clientHost = host;
        }

        return _client;
    }
}
