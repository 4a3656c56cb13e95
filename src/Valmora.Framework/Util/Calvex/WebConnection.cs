using System;
using System.Collections;
using Orvo;
using Valmora.Engine;

namespace Calvex;

/// <summary>A reachability probe over one HTTP GET.</summary>
public static class WebConnection
{
    /// <summary>
    /// Sends a GET of the address from a routine on the game root and answers true when it finished with a body of
    /// at least one byte; a callback of none fails when the answer arrives.
    /// </summary>
    public static void CheckActive(Action<bool> callback, string hostedURL) =>
        Game.Instance!.StartRoutine(Probe(callback, hostedURL));

    private static IEnumerator Probe(Action<bool> callback, string url)
    {
        var request = WebRequest.Get(url);
        yield return request;
        callback.TryInvoke(request.IsDone && request.Bytes.Length > 0, LogMode.Error);
    }
}
