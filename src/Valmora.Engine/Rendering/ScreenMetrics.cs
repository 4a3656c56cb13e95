using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// The world area the screen shows, fixed at launch from the window's shape. The native 640 x 1136 area is always
/// visible; a taller window sees up to 1316 units of height, a wider one up to 798 of width, the surplus split evenly.
/// Later resizing scales the picture and adds bars.
/// </summary>
public sealed class ScreenMetrics
{
    public static readonly Vector2 Native = new(640f, 1136f);
    public static readonly Vector2 Tallest = new(640f, 1316f);
    public static readonly Vector2 Widest = new(798f, 1136f);

    public ScreenMetrics(PixelSize window)
    {
        Visible = VisibleFor(window.Aspect);
        var surplus = Visible - Native;
        VisibleExtents = new Rect(-surplus.X * 0.5f, -surplus.Y * 0.5f, Visible.X, Visible.Y);
    }

    /// <summary>Width and height of the visible world area in layout units.</summary>
    public Vector2 Visible { get; }

    /// <summary>The visible world area; (0, 0) is the lower-left corner of the native area.</summary>
    public Rect VisibleExtents { get; }

    public float Aspect => Visible.X / Visible.Y;

    /// <summary>The largest centred rectangle of the visible area's shape inside the drawable.</summary>
    public RectInt ViewportFor(PixelSize drawable)
    {
        var width = (float)drawable.Width;
        var height = width / Aspect;
        if (height > drawable.Height)
        {
            height = drawable.Height;
            width = height * Aspect;
        }

        var w = (int)MathF.Round(width);
        var h = (int)MathF.Round(height);
        return new RectInt((drawable.Width - w) / 2, (drawable.Height - h) / 2, w, h);
    }

    private static Vector2 VisibleFor(float aspect)
    {
        if (aspect <= 0f || float.IsNaN(aspect))
        {
            return Native;
        }

        var nativeAspect = Native.X / Native.Y;
        return aspect <= nativeAspect
            ? new Vector2(Native.X, MathF.Min(Tallest.Y, Native.X / aspect))
            : new Vector2(MathF.Min(Widest.X, Native.Y * aspect), Native.Y);
    }
}
