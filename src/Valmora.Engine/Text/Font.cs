using System;
using System.Collections.Generic;
using SkiaSharp;

namespace Valmora.Engine.Text;

/// <summary>
/// A dynamic font: glyphs are drawn on request into one texture, at <see cref="PixelsPerUnit"/> pixels per layout
/// unit so text is sharp on the real screen, while every metric is given in layout units and stays the same at any
/// density. Main thread only.
/// </summary>
public sealed class Font : IDisposable
{
    /// <summary>The font's own size; <see cref="LineHeight"/> and <see cref="Ascent"/> are given at this size.</summary>
    public const int NativeSize = 64;

    private static readonly List<WeakReference<Font>> Live = [];
    private static float _pixelsPerUnit = 1f;

    private readonly GlyphRaster _raster;
    private readonly GlyphAtlas _atlas;

    private Font(string name, GlyphRaster raster)
    {
        Name = name;
        _raster = raster;
        _atlas = new GlyphAtlas(raster, name, _pixelsPerUnit);
        (LineHeight, Ascent) = NativeLineMetrics(name, raster);
        Material = new Material(Shader.Find(Shader.TextLabelAlpha), name) { MainTexture = _atlas.Texture };
    }

    /// <summary>Raised after a font's texture was drawn anew: every glyph's uv may have moved.</summary>
    public static event Action<Font>? TextureRebuilt;

    /// <summary>
    /// Drawable pixels per layout unit (window scale times pixel density). Changing it redraws every font.
    /// </summary>
    public static float PixelsPerUnit
    {
        get => _pixelsPerUnit;
        set
        {
            var scale = Math.Clamp(value, 0.25f, 8f);
            if (MathF.Abs(scale - _pixelsPerUnit) < 0.01f)
                return;
            _pixelsPerUnit = scale;
            foreach (var font in LiveFonts())
                font.Redraw();
        }
    }

    public string Name { get; }

    public int FontSize => NativeSize;

    /// <summary>Distance between baselines at <see cref="NativeSize"/>; between 1 and 2 times the size.</summary>
    public int LineHeight { get; }

    /// <summary>Height above the baseline at <see cref="NativeSize"/>.</summary>
    public int Ascent { get; }

    /// <summary>"TextLabel/Alpha" over the glyph texture; labels copy it.</summary>
    public Material Material { get; }

    public Texture2D Texture => _atlas.Texture;

    /// <summary>Reads a TrueType or OpenType font; throws <see cref="ArgumentException"/> for other data.</summary>
    public static Font FromBytes(string name, byte[] data)
    {
        var typeface = SKTypeface.FromData(SKData.CreateCopy(data))
            ?? throw new ArgumentException($"{name} is not a font file", nameof(data));
        var font = new Font(name, new GlyphRaster(typeface));
        lock (Live)
            Live.Add(new WeakReference<Font>(font));
        return font;
    }

    public bool HasCharacter(char c) => _raster.Has(c);

    /// <summary>Makes sure every character of <paramref name="text"/> is in the texture at <paramref name="size"/>.</summary>
    public void RequestCharactersInTexture(string text, int size)
    {
        var before = _atlas.Texture.Version;
        var rebuilt = false;
        var added = false;
        foreach (var c in text)
        {
            if (c is '\n' or '\r' || _atlas.TryGet(c, size, out _))
                continue;
            rebuilt |= _atlas.Add(c, size);
            added = true;
        }
        if (added && _atlas.Texture.Version == before)
            _atlas.Texture.Apply();
        if (rebuilt)
            TextureRebuilt?.Invoke(this);
    }

    /// <summary>The glyph of <paramref name="c"/> at <paramref name="size"/>; false until it was requested.</summary>
    public bool GetCharacterInfo(char c, out CharacterInfo info, int size) => _atlas.TryGet(c, size, out info);

    public void Dispose()
    {
        lock (Live)
            Live.RemoveAll(w => !w.TryGetTarget(out var f) || f == this);
        _raster.Dispose();
    }

    private void Redraw()
    {
        _atlas.Rebuild(_pixelsPerUnit, _atlas.Texture.Width);
        TextureRebuilt?.Invoke(this);
    }

    private static List<Font> LiveFonts()
    {
        var fonts = new List<Font>();
        lock (Live)
        {
            Live.RemoveAll(w => !w.TryGetTarget(out _));
            foreach (var w in Live)
            {
                if (w.TryGetTarget(out var f))
                    fonts.Add(f);
            }
        }
        return fonts;
    }

    private static (int LineHeight, int Ascent) NativeLineMetrics(string name, GlyphRaster raster)
    {
        var (lineHeight, ascent) = raster.LineMetrics(NativeSize);
        var line = (int)MathF.Round(lineHeight);
        var kept = Math.Clamp(line, NativeSize, 2 * NativeSize - 1);
        if (kept != line)
            Log.Warning($"Font {name}: line height {line} at size {NativeSize} is kept to {kept} so lines neither collapse nor double");
        return (kept, (int)MathF.Round(ascent));
    }
}
