using Valmora.Engine;

namespace Orvo;

/// <summary>A full screen of the framework's scene manager, drawn by the world camera.</summary>
public class SceneScreen : RootObject
{
    protected override void OnFirstFrame() => PutCanvasOn(Game.Instance?.WorldCamera, 0f);

    /// <summary>Has the canvas rendered by the camera at the given plane distance; without a canvas, nothing.</summary>
    protected void PutCanvasOn(Camera? camera, float planeDistance)
    {
        if (Canvas.OrNull() is not { } canvas)
        {
            return;
        }

        canvas.WorldCamera = camera;
        canvas.PlaneDistance = planeDistance;
        canvas.Place();
    }
}
