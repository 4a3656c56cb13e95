using System;

namespace Valmora.Engine;

/// <summary>
/// An off-screen picture that a camera draws into instead of the screen (see <see cref="Camera.TargetTexture"/>).
/// After each render its pixels (RGBA32, bottom row first) are here to read; <see cref="Active"/> names the one that
/// <see cref="Texture2D.ReadPixels"/> reads from.
/// </summary>
public sealed class RenderTexture : EngineObject
{
    private readonly Color32[] _pixels;

    // The depth is bits of depth buffer; the engine draws without a depth test, so it is only kept as asked.
    public RenderTexture(int width, int height, int depth = 0, string name = "RenderTexture")
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Depth = depth;
        _pixels = new Color32[width * height];
    }

    /// <summary>The render texture that pixel reads come from; none reads the screen.</summary>
    public static RenderTexture? Active
    {
        get => World.Current.ActiveRenderTexture.OrNull();
        set => World.Current.ActiveRenderTexture = value;
    }

    public int Width { get; }

    public int Height { get; }

    public int Depth { get; }

    public bool UseMipMap { get; set; }

    /// <summary>Renders drawn so far; a host fills <see cref="Target"/> and the engine counts it.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Color32> Pixels => _pixels;

    /// <summary>Where a host leaves the pixels of a render.</summary>
    public Span<Color32> Target => _pixels;

    internal void Rendered() => Version++;
}
