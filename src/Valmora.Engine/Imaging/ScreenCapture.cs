using System;

namespace Valmora.Engine;

/// <summary>
/// Pictures of what was drawn. A request is filled at the end of the frame, after drawing, by the host.
/// </summary>
public static class ScreenCapture
{
    /// <summary>Captures a rectangle of drawable pixels at the end of this frame and hands the texture over.</summary>
    public static void Request(RectInt area, Action<Texture2D> done) => World.Current.Captures.Add(area, done);

    /// <summary>The whole drawable.</summary>
    public static void Request(Action<Texture2D> done) =>
        Request(new RectInt(0, 0, Screen.Width, Screen.Height), done);
}
