/*
 * Answers HTTP requests from an in-memory table that Answer fills and SendAsync reads, so an
 * address must be registered before it is requested. Registering it again replaces the earlier
 * answer.
 */
using System;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Valmora.Testing;

/// <summary>Web answers for tests: a registered address gets its status and body; any other fails as if offline.</summary>
public sealed class FakeWeb : HttpMessageHandler
{
    private readonly ConcurrentDictionary<string, (HttpStatusCode Status, string Body)> _answers = new(StringComparer.Ordinal);

    public void Answer(string url, string body, HttpStatusCode status = HttpStatusCode.OK) => _answers[url] = (status, body);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The lookup is exact and case-sensitive on the normalised address: a bare host gains a
        // trailing slash here, so register it with one.
        var url = request.RequestUri?.ToString() ?? string.Empty;
        if (!_answers.TryGetValue(url, out var answer))
        {
            throw new HttpRequestException($"No network in tests: {url}");
        }

        var response = new HttpResponseMessage(answer.Status) { Content = new StringContent(answer.Body), RequestMessage = request };
        return Task.FromResult(response);
    }
}
