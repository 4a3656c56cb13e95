using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Valmora.Services.Tests;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 with a free port. Each path answers from its queue of replies (the last
/// one repeats); unknown paths get 404. It serves a bounded number of connections and stops by itself after a
/// minute, so a test that forgets it cannot leave it running.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private const int MaxConnections = 100;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(5);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new(Lifetime);
    private readonly ConcurrentDictionary<string, Queue<Reply>> _replies = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly Task _accepting;

    public LoopbackServer()
    {
        _listener.Start();
        _accepting = AcceptAsync();
    }

    /// <summary>The container's address on this server.</summary>
    public string ContainerUrl => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/valmora";

    /// <summary>The request paths in the order they arrived, as sent (still escaped).</summary>
    public string[] Requests => [.. _requests];

    /// <summary>Sets the replies of a path under the container, given in the order they are to be served.</summary>
    public LoopbackServer Answer(string file, params Reply[] replies)
    {
        _replies["/valmora/" + file] = new Queue<Reply>(replies);
        return this;
    }

    public LoopbackServer Answer(string file, string body) => Answer(file, Reply.Ok(body));

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        try
        {
            _accepting.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
        }

        _stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        for (var served = 0; served < MaxConnections && !_stop.IsCancellationRequested; served++)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = ServeAsync(client);
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        using (var timeout = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token))
        {
            try
            {
                timeout.CancelAfter(ReadTimeout);
                var stream = client.GetStream();
                var path = await ReadPathAsync(stream, timeout.Token).ConfigureAwait(false);
                _requests.Enqueue(path);
                var reply = Next(path);
                if (reply.Hangs)
                {
                    await Task.Delay(Timeout.Infinite, _stop.Token).ConfigureAwait(false);
                }

                await stream.WriteAsync(reply.Encode(), _stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or System.IO.IOException or SocketException or ObjectDisposedException)
            {
            }
        }
    }

    private Reply Next(string path)
    {
        if (!_replies.TryGetValue(path, out var queue))
        {
            return Reply.Status(404, "not here");
        }

        lock (queue)
        {
            return queue.Count > 1 ? queue.Dequeue() : queue.Peek();
        }
    }

    /// <summary>Reads the request head and gives the path of its request line.</summary>
    private static async Task<string> ReadPathAsync(NetworkStream stream, CancellationToken cancel)
    {
        var head = new StringBuilder();
        var buffer = new byte[1024];
        while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal) && head.Length < 16384)
        {
            var read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false);
            if (read == 0)
            {
                break;
            }

            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        var requestLine = head.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : string.Empty;
    }

    /// <summary>One answer: a status and a body, or a connection that is accepted and never answered.</summary>
    internal sealed record Reply(int Code, string Body, bool Hangs = false)
    {
        public static Reply Ok(string body) => new(200, body);

        public static Reply Status(int code, string body = "") => new(code, body);

        public static Reply Hang() => new(0, string.Empty, Hangs: true);

        public byte[] Encode()
        {
            var body = Encoding.UTF8.GetBytes(Body);
            var head = $"HTTP/1.1 {Code} Reply\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            return [.. Encoding.ASCII.GetBytes(head), .. body];
        }
    }
}
