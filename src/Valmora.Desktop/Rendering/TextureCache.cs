using System;
using System.Collections.Generic;
using Silk.NET.OpenGL;
using Valmora.Engine;

namespace Valmora.Desktop.Rendering;

/// <summary>
/// GL copies of engine textures, uploaded again whenever <see cref="Texture2D.Apply"/> bumped the version;
/// linear filtering, clamped edges, no mipmaps (art is baked at twice its drawn size).
/// </summary>
internal sealed unsafe class TextureCache(GL gl, bool letsPixelsGo) : IDisposable
{
    private readonly Dictionary<Texture2D, Entry> _entries = [];
    private readonly List<Texture2D> _dead = [];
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
        if (!_entries.TryGetValue(texture, out var entry))
            entry = new Entry(Create(), -1, 0, 0);
        gl.BindTexture(TextureTarget.Texture2D, entry.Id);
        if (entry.Version != texture.Version || entry.Width != texture.Width || entry.Height != texture.Height)
            entry = Upload(texture, entry);
        _entries[texture] = entry;
        return texture.PremultipliedAlpha;
    }

    /// <summary>Frees the GL copies of destroyed textures.</summary>
    public void Collect()
    {
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsDestroyed)
            {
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
            gl.DeleteTexture(entry.Id);
        if (_white != 0)
            gl.DeleteTexture(_white);
    }

    private Entry Upload(Texture2D texture, Entry entry)
    {
        if (!texture.HasPixels)
            return entry;
        fixed (Color32* pixels = texture.Pixels)
        {
            if (entry.Width == texture.Width && entry.Height == texture.Height)
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            else
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        if (letsPixelsGo)
            texture.Uploaded();
        return new Entry(entry.Id, texture.Version, texture.Width, texture.Height);
    }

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

    private readonly record struct Entry(uint Id, int Version, int Width, int Height);
}
