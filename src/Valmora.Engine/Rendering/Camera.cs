using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// An orthographic camera centred on its object's position. It draws the renderers on the layers of its
/// <see cref="CullingMask"/>, after every camera of lower <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Component
{
    private float? _orthographicSize;

    public float Depth { get; set; }

    public int CullingMask { get; set; } = LayerMask.Everything;

    public CameraClear Clear { get; set; } = CameraClear.Color;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Half the visible height in world units; by default one unit is one layout pixel.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize ?? (Metrics.Visible.Y * 0.5f);
        set => _orthographicSize = value;
    }

    /// <summary>
    /// Where the camera draws instead of the screen, or none for the screen. A camera with a target draws into it
    /// after each frame's screen while enabled, and once more on every <see cref="Render"/>; its view takes the
    /// texture's shape.
    /// </summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The world rectangle this camera sees.</summary>
    public Rect ViewRect
    {
        get
        {
            var aspect = TargetTexture.OrNull() is { } target ? (float)target.Width / target.Height : Metrics.Aspect;
            var half = new Vector2(OrthographicSize * aspect, OrthographicSize);
            var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
            return Rect.FromMinMax(centre - half, centre + half);
        }
    }

    /// <summary>Where on the drawable this camera's picture goes, in pixels.</summary>
    public RectInt PixelRect => TargetTexture.OrNull() is { } target
        ? new RectInt(0, 0, target.Width, target.Height)
        : Metrics.ViewportFor(Screen.PixelSize);

    /// <summary>Draws what the camera sees into its target texture now, enabled or not; without a target nothing.</summary>
    public void Render() => World.Rendering.Render(this, World.Host);

    public Matrix4x4 ViewProjection
    {
        get
        {
            var v = ViewRect;
            return Matrix4x4.CreateOrthographicOffCenter(v.XMin, v.XMax, v.YMin, v.YMax, -1e6f, 1e6f);
        }
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = ViewRect;
        var p = PixelRect;
        return new Vector3(
            p.X + ((world.X - v.XMin) / v.Width * p.Width),
            p.Y + ((world.Y - v.YMin) / v.Height * p.Height),
            world.Z - Transform.Position.Z);
    }

    /// <summary>Screen pixels to world; <paramref name="screen"/>.Z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = PixelRect;
        var viewport = new Vector3((screen.X - p.X) / p.Width, (screen.Y - p.Y) / p.Height, screen.Z);
        return ViewportToWorldPoint(viewport);
    }

    /// <summary>(0, 0) is the view's lower-left corner, (1, 1) its upper-right.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var v = ViewRect;
        return new Vector3(v.XMin + (viewport.X * v.Width), v.YMin + (viewport.Y * v.Height), Transform.Position.Z + viewport.Z);
    }

    internal float Saturation => GetComponent<SaturationEffect>()?.Effective ?? 1f;

    private static ScreenMetrics Metrics => World.Current.Metrics;

    private protected override void OnActivationChanged(bool active) => World.Rendering.SetRegistered(this, active);
}
