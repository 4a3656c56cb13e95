/*
 * Copies the values of one DrawBatch into the uniforms of a GlProgram. Most are looked up by name
 * in the batch's property block, then in its material, and fall back to a default. GL writes
 * uniforms to the program in use, so the caller must make this one current before Apply.
 */
using Silk.NET.OpenGL;
using Valmora.Engine;

namespace Valmora.Desktop.Rendering;

/// <summary>Sets a batch's material values on its program; a renderer's property block wins over the material.</summary>
internal static class BatchParameters
{
    public static void Apply(GL gl, GlProgram program, in DrawBatch batch, bool premultipliedTexture)
    {
        // The sampler takes a texture unit number, not a texture handle.
        gl.Uniform1(program.Texture, 0);
        gl.Uniform1(program.StraightTexture, premultipliedTexture ? 0f : 1f);
        SetColor(gl, program.Color, ColorOf(batch, Material.ColorProperty, Color.White));
        gl.Uniform1(program.Alpha, FloatOf(batch, "_AlphaColor", 1f));
        // uColor1 decides for the whole group: where its location is -1, the four values below are
        // not even looked up.
        if (program.Color1 < 0)
            return;
        SetColor(gl, program.Color1, ColorOf(batch, "_color1", Color.White));
        SetColor(gl, program.Color2, ColorOf(batch, "_color2", Color.Gray));
        gl.Uniform1(program.Spread, FloatOf(batch, "_spread", 0f));
        gl.Uniform1(program.Opacity, FloatOf(batch, "_opacity", 1f));
    }

    private static Color ColorOf(in DrawBatch batch, string name, Color fallback)
    {
        if (batch.Properties is { } block && block.TryGetColor(name, out var c))
            return c;
        return batch.Material is { } m && m.Properties.TryGetColor(name, out c) ? c : fallback;
    }

    private static float FloatOf(in DrawBatch batch, string name, float fallback)
    {
        if (batch.Properties is { } block && block.TryGetFloat(name, out var f))
            return f;
        return batch.Material is { } m && m.Properties.TryGetFloat(name, out f) ? f : fallback;
    }

    private static void SetColor(GL gl, int location, Color c)
    {
        if (location >= 0)
            gl.Uniform4(location, c.R, c.G, c.B, c.A);
    }
}
