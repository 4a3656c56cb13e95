using System;
using System.Numerics;
using Silk.NET.OpenGL;
using Valmora.Engine;

namespace Valmora.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="RenderFrame"/>: bars outside the cameras' viewports, then each camera pass in order from
/// one upload of the frame's buffers. A pass that asks for less than full saturation is drawn offscreen and
/// composited through the saturation effect; later passes (the modal camera) draw over it.
/// </summary>
internal sealed unsafe class GlRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly TextureCache _textures;
    private readonly VertexStream _stream;
    private readonly FullScreenQuad _quad;
    private readonly OffscreenTarget _offscreen;
    private OffscreenTarget? _textureTarget;
    private int _frames;

    /// <param name="gl">The context drawn into.</param>
    public GlRenderer(GL gl)
    {
        _gl = gl;
        _shaders = new ShaderLibrary(gl);
        _textures = new TextureCache(gl);
        _stream = new VertexStream(gl);
        _quad = new FullScreenQuad(gl);
        _offscreen = new OffscreenTarget(gl);
    }

    /// <summary>The engine textures that have a GL copy now.</summary>
    public int TextureCount => _textures.Count;

    public void Present(RenderFrame frame, PixelSize drawable)
    {
        BeginTarget(0, drawable.Width, drawable.Height);
        _stream.Upload(frame.Vertices, frame.Indices);
        foreach (var pass in frame.Passes)
        {
            if (pass.Saturation < 0.999f)
                DrawDesaturated(frame, pass);
            else
                DrawPass(frame, pass, pass.Viewport);
        }
        _textures.Drop(frame.Parked);
        _textures.Preload(frame.Upcoming);
        if (++_frames % 300 == 0)
            _textures.Collect();
    }

    /// <summary>Draws a camera's frame into a framebuffer of the texture's size and reads the picture back into it.</summary>
    public void Render(RenderFrame frame, RenderTexture target)
    {
        _textureTarget ??= new OffscreenTarget(_gl);
        _textureTarget.Begin(target.Width, target.Height);
        BeginTarget(_textureTarget.Framebuffer, target.Width, target.Height);
        _stream.Upload(frame.Vertices, frame.Indices);
        foreach (var pass in frame.Passes)
            DrawPass(frame, pass, pass.Viewport);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _textureTarget.Framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (Color32* pixels = target.Target)
            _gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void BeginTarget(uint framebuffer, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.ClearColor(0f, 0f, 0f, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Dither);
    }

    /// <summary>Reads drawable pixels (lower-left origin) of what was drawn last, before the buffers swap.</summary>
    public void ReadPixels(RectInt area, Texture2D target)
    {
        if (target.Width != area.Width || target.Height != area.Height)
            target.Resize(area.Width, area.Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (Color32* pixels = target.Pixels)
            _gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        target.Apply();
    }

    public void Dispose()
    {
        _textureTarget?.Dispose();
        _offscreen.Dispose();
        _quad.Dispose();
        _stream.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
    }

    private void DrawPass(RenderFrame frame, in CameraPass pass, RectInt viewport)
    {
        _gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        _gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        _gl.Enable(EnableCap.ScissorTest);
        if (pass.Clear)
        {
            _gl.ClearColor(ToByteLevel(pass.ClearColor.R), ToByteLevel(pass.ClearColor.G), ToByteLevel(pass.ClearColor.B), 1f);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _stream.Bind();
        var batches = frame.Batches.Slice(pass.FirstBatch, pass.BatchCount);
        foreach (ref readonly var batch in batches)
            DrawBatch(batch, pass.ViewProjection);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawBatch(in DrawBatch batch, Matrix4x4 viewProjection)
    {
        var program = _shaders.For(batch.Shader);
        _gl.UseProgram(program.Handle);
        _gl.UniformMatrix4(program.ViewProjection, 1, false, (float*)&viewProjection);
        var premultiplied = _textures.Bind(batch.Texture);
        BatchParameters.Apply(_gl, program, batch, premultiplied);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
    }

    // The scene camera draws into a texture of its viewport's size, which then replaces the viewport, greyed.
    private void DrawDesaturated(RenderFrame frame, in CameraPass pass)
    {
        var v = pass.Viewport;
        _offscreen.Begin(v.Width, v.Height);
        if (!pass.Clear)
            CopyScreenInto(v);
        DrawPass(frame, pass, new RectInt(0, 0, v.Width, v.Height));
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(v.X, v.Y, (uint)v.Width, (uint)v.Height);
        _gl.Disable(EnableCap.Blend);
        _gl.UseProgram(_shaders.Saturation.Handle);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _offscreen.Texture);
        _gl.Uniform1(_shaders.Saturation.Texture, 0);
        _gl.Uniform1(_shaders.Saturation.Saturation, pass.Saturation);
        _quad.Draw();
        _gl.Enable(EnableCap.Blend);
    }

    private void CopyScreenInto(RectInt v)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _offscreen.Framebuffer);
        _gl.BlitFramebuffer(v.X, v.Y, v.X + v.Width, v.Y + v.Height, 0, 0, v.Width, v.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _offscreen.Framebuffer);
    }

    // Clears round differently from blending on some drivers; a colour already on an 8-bit level comes out the same.
    private static float ToByteLevel(float x) => MathF.Round(Math.Clamp(x, 0f, 1f) * 255f) / 255f;

}
