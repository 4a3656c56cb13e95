using System;

namespace Valmora.Engine;

/// <summary>
/// A CPU-side picture of RGBA32 pixels, bottom row first. <see cref="Apply"/> marks it changed so the renderer
/// uploads it again. Pixels are premultiplied by alpha unless <see cref="PremultipliedAlpha"/> is false. A texture
/// made over a <see cref="ITexelSource"/> holds no pixels: the renderer reads its texels from the source.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private Color32[] _pixels;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, string name = "Texture")
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        Format = format;
        _pixels = new Color32[width * height];
    }

    /// <summary>A texture whose texels stay in <paramref name="texels"/> until the renderer copies them; unreadable.</summary>
    public Texture2D(int width, int height, ITexelSource texels, string name)
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        Format = TextureFormat.Rgba32;
        _pixels = [];
        Texels = texels;
        Version = 1;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; }

    public bool PremultipliedAlpha { get; set; } = true;

    /// <summary>False for a texture over a texel source.</summary>
    public bool HasPixels => _pixels.Length == Width * Height;

    /// <summary>Where the renderer reads the texels of a texture that holds none; null for one of its own pixels.</summary>
    public ITexelSource? Texels { get; private set; }

    /// <summary>Bumped by <see cref="Apply"/>; the renderer uploads when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel array itself, for fast writers that call <see cref="Apply"/> afterwards.</summary>
    public Span<Color32> Pixels => _pixels;

    public Color32[] GetPixels32() => (Color32[])_pixels.Clone();

    public void SetPixels32(ReadOnlySpan<Color32> pixels)
    {
        if (pixels.Length != _pixels.Length)
        {
            throw new ArgumentException($"Expected {_pixels.Length} pixels, got {pixels.Length}.", nameof(pixels));
        }

        pixels.CopyTo(_pixels);
    }

    public Color32 GetPixel(int x, int y) => _pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color32 color) => _pixels[Index(x, y)] = color;

    public void Fill(Color32 color) => Array.Fill(_pixels, color);

    /// <summary>Changes the size; the pixels become transparent.</summary>
    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
        Texels = null;
    }

    public void Apply() => Version++;

    /// <summary>
    /// Copies the pixels of <paramref name="source"/> (lower-left origin) from <see cref="RenderTexture.Active"/>, or
    /// from the last presented screen when none is active, to (<paramref name="destX"/>, <paramref name="destY"/>).
    /// Parts outside either picture are skipped. Call <see cref="Apply"/> to upload the change.
    /// </summary>
    public void ReadPixels(RectInt source, int destX, int destY)
    {
        if (RenderTexture.Active is { } active)
        {
            CopyFrom(active.Pixels, active.Width, active.Height, source, destX, destY);
            return;
        }

        var screen = new Texture2D(Math.Max(1, source.Width), Math.Max(1, source.Height), Format, "Screen");
        World.Current.Host.ReadPixels(source, screen);
        CopyFrom(screen._pixels, screen.Width, screen.Height, new RectInt(0, 0, screen.Width, screen.Height), destX, destY);
    }

    private void CopyFrom(ReadOnlySpan<Color32> from, int width, int height, RectInt source, int destX, int destY)
    {
        for (var row = 0; row < source.Height; row++)
        {
            var (sy, dy) = (source.Y + row, destY + row);
            var x0 = Math.Max(Math.Max(0, source.X), source.X - destX);
            var x1 = Math.Min(Math.Min(width, source.X + source.Width), source.X - destX + Width);
            if ((uint)sy >= (uint)height || (uint)dy >= (uint)Height || x1 <= x0)
            {
                continue;
            }

            from.Slice((sy * width) + x0, x1 - x0).CopyTo(_pixels.AsSpan((dy * Width) + destX + (x0 - source.X)));
        }
    }

    private int Index(int x, int y)
    {
        if (!HasPixels)
        {
            throw new InvalidOperationException($"{Name} holds no pixels: its texels are read from their source as it is drawn.");
        }

        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside {Width}x{Height}.");
        }

        return (y * Width) + x;
    }
}
