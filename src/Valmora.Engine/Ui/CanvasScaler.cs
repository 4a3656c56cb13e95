using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// Says how many view units one reference unit of its <see cref="Canvas"/> takes: a constant factor, or the factor
/// that fits <see cref="ReferenceResolution"/> to the view. One reference pixel is one layout unit.
/// </summary>
public sealed class CanvasScaler : Component
{
    public enum ScaleMode
    {
        ConstantPixelSize,
        ScaleWithScreenSize,
    }

    public enum ScreenMatchMode
    {
        /// <summary>Blends the width's and the height's factor by <see cref="MatchWidthOrHeight"/> (0 width, 1 height).</summary>
        MatchWidthOrHeight,

        /// <summary>The smaller factor: the whole reference fits, and the canvas grows along the other side.</summary>
        Expand,

        /// <summary>The larger factor: the reference fills the view, and the canvas is cut along the other side.</summary>
        Shrink,
    }

    public ScaleMode UiScaleMode { get; set; } = ScaleMode.ConstantPixelSize;

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    public float MatchWidthOrHeight { get; set; }

    public Vector2 ReferenceResolution { get; set; } = new(800f, 600f);

    /// <summary>The factor of the constant mode.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>The factor for a view of this size; a degenerate view or reference gives 1.</summary>
    public float ScaleFactorFor(Vector2 view)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize)
        {
            return ScaleFactor;
        }

        if (view.X <= 0f || view.Y <= 0f || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
        {
            return 1f;
        }

        var byWidth = view.X / ReferenceResolution.X;
        var byHeight = view.Y / ReferenceResolution.Y;
        return MatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(byWidth, byHeight),
            ScreenMatchMode.Shrink => MathF.Max(byWidth, byHeight),
            _ => MathF.Pow(2f, float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), MatchWidthOrHeight)),
        };
    }
}
