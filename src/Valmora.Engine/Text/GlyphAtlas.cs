using System;
using System.Collections.Generic;
using System.Numerics;

namespace Valmora.Engine.Text;

/// <summary>
/// The texture of one font's requested glyphs. When it is full it doubles and draws every glyph again; when the
/// pixel scale changes it draws them again at the new scale. Both report a rebuild, since uvs move.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int StartSide = 256;
    private const int MaxSide = 4096;

    private readonly GlyphRaster _raster;
    private readonly Dictionary<(char, int), CharacterInfo> _glyphs = [];
    private ShelfPacker _packer = new(StartSide, StartSide);
    private float _scale;

    public GlyphAtlas(GlyphRaster raster, string name, float scale)
    {
        _raster = raster;
        _scale = scale;
        Texture = new Texture2D(StartSide, StartSide, TextureFormat.Rgba32, name);
    }

    public Texture2D Texture { get; }

    public float Scale => _scale;

    public bool TryGet(char c, int size, out CharacterInfo info) => _glyphs.TryGetValue((c, size), out info);

    /// <summary>Adds the glyph if new; true when the whole atlas had to be rebuilt to make room.</summary>
    public bool Add(char c, int size)
    {
        if (_glyphs.ContainsKey((c, size)))
            return false;
        var metrics = _raster.Measure(c, size);
        if (TryPlace(c, size, metrics, out var info))
        {
            _glyphs[(c, size)] = info;
            return false;
        }
        _glyphs[(c, size)] = default;
        Rebuild(_scale, Math.Min(_packer.Width * 2, MaxSide));
        return true;
    }

    /// <summary>Draws every glyph again at <paramref name="scale"/> pixels per unit on a texture of the given side.</summary>
    public void Rebuild(float scale, int side)
    {
        _scale = scale;
        var keys = new List<(char C, int Size)>(_glyphs.Keys);
        while (true)
        {
            Texture.Resize(side, side);
            _packer = new ShelfPacker(side, side);
            if (PlaceAll(keys) || side >= MaxSide)
                break;
            side *= 2;
        }
        Texture.Apply();
    }

    private bool PlaceAll(List<(char C, int Size)> keys)
    {
        foreach (var (c, size) in keys)
        {
            if (!TryPlace(c, size, _raster.Measure(c, size), out var info))
                return false;
            _glyphs[(c, size)] = info;
        }
        return true;
    }

    private bool TryPlace(char c, int size, GlyphMetrics metrics, out CharacterInfo info)
    {
        if (metrics.IsBlank)
        {
            info = Describe(c, size, metrics, 0, 0);
            return true;
        }
        var bitmap = _raster.Draw(c, size, _scale, metrics);
        info = default;
        if (!_packer.TryPlace(bitmap.Width, bitmap.Height, out var x, out var y))
            return false;
        Blit(bitmap, x, y);
        info = Describe(c, size, metrics, x + GlyphRaster.Padding, y + GlyphRaster.Padding);
        return true;
    }

    // Rows go in top first from row y upward, so the glyph's top edge has the smaller v.
    private void Blit(GlyphBitmap bitmap, int x, int y)
    {
        var pixels = Texture.Pixels;
        for (var row = 0; row < bitmap.Height; row++)
        {
            var line = (y + row) * Texture.Width + x;
            for (var col = 0; col < bitmap.Width; col++)
            {
                var a = bitmap.Coverage[row * bitmap.Width + col];
                pixels[line + col] = new Color32(a, a, a, a);
            }
        }
    }

    private CharacterInfo Describe(char c, int size, GlyphMetrics m, int x, int y)
    {
        if (m.IsBlank)
            return new CharacterInfo(c, size, m.Advance, m.MinX, m.MaxX, m.MinY, m.MaxY, default, default, default, default);
        float w = Texture.Width, h = Texture.Height;
        var left = x / w;
        var right = (x + m.Width * _scale) / w;
        var top = y / h;
        var bottom = (y + m.Height * _scale) / h;
        return new CharacterInfo(c, size, m.Advance, m.MinX, m.MaxX, m.MinY, m.MaxY,
            new Vector2(left, top), new Vector2(right, top), new Vector2(left, bottom), new Vector2(right, bottom));
    }
}
