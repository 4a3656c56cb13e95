using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// The root of an interface laid out by rect transforms. Rendered by a camera, it covers that camera's view at
/// <see cref="PlaneDistance"/> in front of it, its rectangle sized in reference units by a
/// <see cref="CanvasScaler"/> on the same object; in world space it stays where it is put.
/// </summary>
public sealed class Canvas : Component
{
    public enum Mode
    {
        WorldSpace,
        CameraSpace,
    }

    public Mode RenderMode { get; set; } = Mode.WorldSpace;

    /// <summary>The camera that renders a camera-space canvas; without one the canvas stays where it is.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>How far in front of the camera (in z) a camera-space canvas lies.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Lays the canvas over its camera's view now; it also does so after every frame's updates.</summary>
    public void Place()
    {
        if (RenderMode != Mode.CameraSpace || WorldCamera.OrNull() is not { } camera)
        {
            return;
        }

        var view = camera.ViewRect;
        var scale = GetComponent<CanvasScaler>()?.ScaleFactorFor(view.Size) ?? 1f;
        Transform.Position = new Vector3(view.Center, camera.Transform.Position.Z + PlaneDistance);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        var rect = SceneObject.GetOrAddComponent<RectTransform>();
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SetSize(view.Size / scale);
    }

    protected override void OnLateUpdate() => Place();
}
