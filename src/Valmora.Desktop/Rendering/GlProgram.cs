/*
 * Builds a GL program from vertex and fragment source and keeps its uniform locations. The
 * constructor compiles both shaders, links them, then looks up each location once, so that
 * BatchParameters can set values without asking GL by name. A compile or link failure throws with
 * GL's log, so a constructed instance has linked. It owns Handle until Dispose deletes it.
 */
using System;
using Silk.NET.OpenGL;

namespace Valmora.Desktop.Rendering;

/// <summary>A linked shader program with the uniform locations every batch sets.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL _gl;

    public GlProgram(GL gl, string name, string vertex, string fragment)
    {
        _gl = gl;
        Name = name;
        Handle = Link(gl, name, Compile(gl, name, ShaderType.VertexShader, vertex), Compile(gl, name, ShaderType.FragmentShader, fragment));
        // Locations exist only after linking. GL returns -1 for a name the shader lacks or does
        // not use, and BatchParameters relies on that for Color1.
        ViewProjection = gl.GetUniformLocation(Handle, "uViewProjection");
        Texture = gl.GetUniformLocation(Handle, "uTexture");
        StraightTexture = gl.GetUniformLocation(Handle, "uStraightTexture");
        Color = gl.GetUniformLocation(Handle, "uColor");
        Alpha = gl.GetUniformLocation(Handle, "uAlpha");
        Color1 = gl.GetUniformLocation(Handle, "uColor1");
        Color2 = gl.GetUniformLocation(Handle, "uColor2");
        Spread = gl.GetUniformLocation(Handle, "uSpread");
        Opacity = gl.GetUniformLocation(Handle, "uOpacity");
        Saturation = gl.GetUniformLocation(Handle, "uSaturation");
    }

    public string Name { get; }

    public uint Handle { get; }

    public int ViewProjection { get; }

    public int Texture { get; }

    public int StraightTexture { get; }

    public int Color { get; }

    public int Alpha { get; }

    public int Color1 { get; }

    public int Color2 { get; }

    public int Spread { get; }

    public int Opacity { get; }

    public int Saturation { get; }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private static uint Compile(GL gl, string name, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        // CompileShader does not return the outcome; the status has to be asked for, and 0 means
        // failure.
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"Shader {name} ({type}) does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    private static uint Link(GL gl, string name, uint vertex, uint fragment)
    {
        var program = gl.CreateProgram();
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var ok);
        // An attached shader is only marked for deletion here and goes away with the program, so
        // Dispose has just the program to delete.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (ok == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }
}
