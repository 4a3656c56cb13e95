/*
 * Holds one RGBA8 texture with a framebuffer around it, for passes that need a post effect and for
 * camera pictures that are read back. Begin comes first: it makes or reuses the pair and leaves
 * the framebuffer bound, and only then do Texture and Framebuffer name live GL objects. A change
 * of size replaces both, so read their names again after each Begin.
 */
using System;
using Silk.NET.OpenGL;

namespace Valmora.Desktop.Rendering;

/// <summary>A colour texture to draw a camera into before a post effect copies it to the screen.</summary>
internal sealed unsafe class OffscreenTarget(GL gl) : IDisposable
{
    private uint _framebuffer;
    private uint _texture;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public uint Texture => _texture;

    /// <summary>Binds the target for drawing, (re)creating it at the given size.</summary>
    public void Begin(int width, int height)
    {
        // The same size keeps the pair and its old picture, as nothing is cleared here: 800x600
        // twice creates once, then 801x600 creates anew.
        if (width != Width || height != Height || _framebuffer == 0)
            Create(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public uint Framebuffer => _framebuffer;

    public void Dispose() => Delete();

    private void Create(int width, int height)
    {
        Delete();
        Width = width;
        Height = height;
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // There are no mipmaps, and GL's default minifying filter would need them before the
        // texture could be sampled. Nearest keeps texels exact when the composite covers a
        // viewport of the same size.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException("The offscreen target for the saturation effect is incomplete.");
    }

    private void Delete()
    {
        if (_framebuffer != 0)
            gl.DeleteFramebuffer(_framebuffer);
        if (_texture != 0)
            gl.DeleteTexture(_texture);
        // Zero stands for none, so a second Delete does nothing and the next Begin creates the
        // pair again.
        _framebuffer = _texture = 0;
    }
}
