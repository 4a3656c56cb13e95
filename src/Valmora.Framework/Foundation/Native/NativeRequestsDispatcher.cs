using System.Collections.Generic;
using Orvo.Json;

namespace Orvo;

/// <summary>The pending requests of one service by id; a reply completes its request at most once. One thread only.</summary>
public class NativeRequestsDispatcher<T>
    where T : NativeRequest
{
    private readonly Dictionary<int, T> _requests = [];

    /// <exception cref="System.ArgumentException">A request with the same id is pending.</exception>
    public void Add(T? req)
    {
        if (req is not null)
        {
            _requests.Add(req.RequestId, req);
        }
    }

    public bool Remove(int reqId) => _requests.Remove(reqId);

    public bool Remove(T? req) => req is not null && _requests.Remove(req.RequestId);

    public void Clear() => _requests.Clear();

    /// <summary>
    /// Reads a reply's "requestId" and takes its pending request out of the table. False for an empty reply, one
    /// that is not a JSON object, and one whose id is negative, missing or not pending; <paramref name="json"/>
    /// holds what was parsed.
    /// </summary>
    public bool ParseJsonResponse(string? msg, out JsonNode? json, out T? req)
    {
        json = null;
        req = null;
        if (string.IsNullOrEmpty(msg))
        {
            return false;
        }

        json = JsonNode.ParseJsonString(msg);
        if (json?.AsObject is not { } reply)
        {
            return false;
        }

        var id = reply.OptInt32("requestId", -1);
        return id >= 0 && _requests.Remove(id, out req);
    }
}
