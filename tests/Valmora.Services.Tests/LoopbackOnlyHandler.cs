/*
 * Launch.StartFramework installs this handler as the network of a launch, so a request to any
 * other host fails before a connection is opened.
 */
using System;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Valmora.Services.Tests;

/// <summary>A real HTTP stack that refuses every address but 127.0.0.1 and ignores any proxy of the machine.</summary>
internal sealed class LoopbackOnlyHandler : DelegatingHandler
{
    public LoopbackOnlyHandler()
        : base(new SocketsHttpHandler { UseProxy = false, ConnectTimeout = TimeSpan.FromSeconds(2) })
    {
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The host must be a literal address: "localhost" does not parse and is refused like any
        // other name, without a lookup.
        if (request.RequestUri is not { } uri || !IPAddress.TryParse(uri.Host, out var address) || !address.Equals(IPAddress.Loopback))
        {
            throw new HttpRequestException($"Tests reach only 127.0.0.1, not {request.RequestUri}");
        }

        return base.SendAsync(request, cancellationToken);
    }
}
