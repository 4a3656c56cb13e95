using System;
using System.Collections.Generic;
using Silk.NET.OpenGL;
using Valmora.Engine;

namespace Valmora.Desktop.Rendering;

/// <summary>
/// GL copies of engine textures, uploaded again whenever <see cref="Texture2D.Apply"/> bumped the version;
/// linear filtering, clamped edges, no mipmaps (art is baked at twice its drawn size). A copy is filled a band of
/// rows at a time: upcoming textures a band a frame, ahead of their first draw, which finishes whatever is left.
/// </summary>
internal sealed unsafe class TextureCache(GL gl) : IDisposable
{
    /// <summary>Texels copied for upcoming textures in one frame: 4 MiB, a few milliseconds in software.</summary>
    private const int BandTexels = 1 << 20;

    private readonly Dictionary<Texture2D, Entry> _entries = [];
    private readonly List<Texture2D> _dead = [];
    private Color32[]? _band;
    private uint _white;

    /// <summary>The GL copies held, the white one aside.</summary>
    public int Count => _entries.Count;

    /// <summary>Binds the texture to unit 0 (white when none); returns whether its pixels are premultiplied.</summary>
    public bool Bind(Texture2D? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        if (texture is null || texture.IsDestroyed || texture.Width == 0 || texture.Height == 0)
        {
            gl.BindTexture(TextureTarget.Texture2D, White());
            return true;
        }
        Fill(texture, int.MaxValue);
        return texture.PremultipliedAlpha;
    }

    /// <summary>Copies one band of the first upcoming texture not yet held whole, leaving it bound.</summary>
    public void Preload(ReadOnlySpan<Texture2D> upcoming)
    {
        foreach (var texture in upcoming)
        {
            if (texture.IsDestroyed || texture.Width == 0 || texture.Height == 0)
                continue;
            if (_entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version && entry.Rows == entry.Height)
                continue;
            gl.ActiveTexture(TextureUnit.Texture0);
            Fill(texture, BandRows(texture.Width));
            return;
        }
    }

    /// <summary>Lets go the copies of parked textures that can be made again from their texel sources.</summary>
    public void Drop(ReadOnlySpan<Texture2D> parked)
    {
        foreach (var texture in parked)
        {
            if (texture.Texels is not null && _entries.Remove(texture, out var entry))
            {
                entry.Reader?.Dispose();
                gl.DeleteTexture(entry.Id);
            }
        }
    }

    /// <summary>Frees the GL copies of destroyed textures.</summary>
    public void Collect()
    {
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsDestroyed)
            {
                entry.Reader?.Dispose();
                gl.DeleteTexture(entry.Id);
                _dead.Add(texture);
            }
        }
        foreach (var texture in _dead)
            _entries.Remove(texture);
        _dead.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Reader?.Dispose();
            gl.DeleteTexture(entry.Id);
        }
        if (_white != 0)
            gl.DeleteTexture(_white);
    }

    /// <summary>Binds the texture's copy and fills up to <paramref name="rows"/> more of its rows.</summary>
    private void Fill(Texture2D texture, int rows)
    {
        if (!_entries.TryGetValue(texture, out var entry))
            entry = new Entry(Create(), -1, 0, 0, 0, null);
        gl.BindTexture(TextureTarget.Texture2D, entry.Id);
        if (entry.Version != texture.Version || entry.Width != texture.Width || entry.Height != texture.Height)
            entry = Begin(texture, entry);
        var band = entry.Reader is null ? int.MaxValue : BandRows(texture.Width);
        while (rows > 0 && entry.Rows < entry.Height)
        {
            var count = Math.Min(Math.Min(rows, band), entry.Height - entry.Rows);
            entry = Copy(texture, entry, count);
            rows -= count;
        }
        _entries[texture] = entry;
    }

    /// <summary>Starts a new copy: storage of the texture's size, and its texels' reader when it holds none itself.</summary>
    private Entry Begin(Texture2D texture, Entry entry)
    {
        if (entry.Width != texture.Width || entry.Height != texture.Height)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        entry.Reader?.Dispose();
        var reader = texture.HasPixels ? null : texture.Texels!.Open();
        return new Entry(entry.Id, texture.Version, texture.Width, texture.Height, 0, reader);
    }

    private Entry Copy(Texture2D texture, Entry entry, int rows)
    {
        var width = texture.Width;
        var texels = entry.Reader is null ? texture.Pixels.Slice(entry.Rows * width, rows * width) : Read(entry.Reader, rows * width);
        fixed (Color32* pixels = texels)
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, entry.Rows, (uint)width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        entry = entry with { Rows = entry.Rows + rows };
        if (entry.Rows < entry.Height)
            return entry;
        entry.Reader?.Dispose();
        return entry with { Reader = null };
    }

    /// <summary>The next texels from the reader, in the one band buffer.</summary>
    private Span<Color32> Read(ITexelReader reader, int count)
    {
        if (_band is null || _band.Length < count)
            _band = new Color32[Math.Max(BandTexels, count)];
        var band = _band.AsSpan(0, count);
        reader.Read(band);
        return band;
    }

    private static int BandRows(int width) => Math.Max(1, BandTexels / width);

    private uint Create()
    {
        var id = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, id);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        return id;
    }

    private uint White()
    {
        if (_white != 0)
            return _white;
        _white = Create();
        var pixel = stackalloc byte[] { 255, 255, 255, 255 };
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        return _white;
    }

    /// <summary>A GL copy: the version and size it was made for, the rows filled so far and the reader of the rest.</summary>
    private readonly record struct Entry(uint Id, int Version, int Width, int Height, int Rows, ITexelReader? Reader);
}
