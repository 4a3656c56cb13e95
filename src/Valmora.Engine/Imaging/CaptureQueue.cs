/*
 * Holds capture requests until the world runs them after drawing, then reads each area into its
 * own texture and passes that to the callback.
 */
using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>The capture requests of the current frame.</summary>
internal sealed class CaptureQueue
{
    private readonly List<(RectInt Area, Action<Texture2D> Done)> _requests = [];

    public void Add(RectInt area, Action<Texture2D> done) => _requests.Add((area, done));

    public void Run(IHost host)
    {
        if (_requests.Count == 0)
        {
            return;
        }

        // Copied and cleared first, so a request added by a callback waits for the next run
        // instead of changing the list during the loop.
        var requests = _requests.ToArray();
        _requests.Clear();
        foreach (var (area, done) in requests)
        {
            var texture = new Texture2D(Math.Max(1, area.Width), Math.Max(1, area.Height), TextureFormat.Rgb24, "Capture");
            host.ReadPixels(area, texture);
            texture.Apply();
            Deliver(done, texture);
        }
    }

    private static void Deliver(Action<Texture2D> done, Texture2D texture)
    {
        // A failing callback is logged here so that the remaining requests are still served.
        try
        {
            done(texture);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
