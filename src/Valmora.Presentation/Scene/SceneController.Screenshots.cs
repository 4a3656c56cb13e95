using System;
using System.Collections;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

public partial class SceneController
{
    /// <summary>The whole screen.</summary>
    public void TakeScreenshot(Action<Texture2D>? callback) =>
        TakeScreenshot(ViewType.Screen, new Rect(0f, 0f, Screen.Width, Screen.Height), callback);

    /// <summary>
    /// Reads the rectangle's pixels at the end of this frame into a new RGB texture of its whole-pixel size and hands
    /// it to <paramref name="callback"/>. A <see cref="ViewType.World"/> rectangle is mapped to screen pixels through
    /// <see cref="camera"/>; <see cref="ViewType.Local"/> is not supported and is logged.
    /// </summary>
    public void TakeScreenshot(ViewType viewType, Rect rect, Action<Texture2D>? callback)
    {
        if (callback is null)
        {
            return;
        }

        switch (viewType)
        {
            case ViewType.World:
                rect = ToScreen(rect);
                break;
            case ViewType.Local:
                Log.Error(viewType + "is not supported");
                return;
        }

        StartRoutine(Capture(rect, callback));
    }

    private Rect ToScreen(Rect world)
    {
        if (camera is not { } cam)
        {
            return world;
        }

        var far = cam.WorldToScreenPoint(new Vector3(world.Position + world.Size, 0f));
        var near = cam.WorldToScreenPoint(new Vector3(world.Position, 0f));
        return new Rect(near.X, near.Y, far.X - near.X, far.Y - near.Y);
    }

    private static IEnumerator Capture(Rect rect, Action<Texture2D> callback)
    {
        yield return Wait.EndOfFrame;
        var area = new RectInt((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
        ScreenCapture.Request(area, callback);
    }
}
