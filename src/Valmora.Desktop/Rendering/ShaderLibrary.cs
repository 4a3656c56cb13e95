/*
 * Builds a GlProgram for each built-in shader up front and hands them out by engine shader while
 * batches are drawn. For searches the dictionary that the constructor filled through Add;
 * Saturation stands apart, for the full-screen composite.
 */
using System;
using System.Collections.Generic;
using Silk.NET.OpenGL;
using Valmora.Engine;
using Shader = Valmora.Engine.Shader;

namespace Valmora.Desktop.Rendering;

/// <summary>The programs of the built-in shaders by engine shader; an unknown shader draws as "Sprites/Default".</summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly Dictionary<Shader, GlProgram> _programs = [];
    private readonly HashSet<Shader> _reportedUnknown = [];
    private readonly GlProgram _default;

    public ShaderLibrary(GL gl)
    {
        _default = Add(gl, Shader.SpritesDefault, ShaderSources.SpritesDefault);
        Add(gl, Shader.TextLabelAlpha, ShaderSources.TextLabelAlpha);
        Add(gl, Shader.SimpleColor, ShaderSources.SimpleColor);
        Add(gl, Shader.Hole, ShaderSources.Hole);
        Add(gl, Shader.RadialGradient, ShaderSources.RadialGradient);
        Add(gl, Shader.PolygonMesh, ShaderSources.PolygonMesh);
        // Uses the full-screen vertex shader instead of the one Add gives the others, and stays
        // out of the dictionary, so Dispose has to free it separately.
        Saturation = new GlProgram(gl, "saturation", ShaderSources.FullScreenVertex, ShaderSources.Saturation);
    }

    public GlProgram Saturation { get; }

    public GlProgram For(Shader shader)
    {
        if (_programs.TryGetValue(shader, out var program))
            return program;
        // Add returns true only the first time, so an unknown shader drawn in many batches is
        // logged once.
        if (_reportedUnknown.Add(shader))
            Log.Warning($"Shader {shader.Name} is not built in; it draws as {Shader.SpritesDefault}");
        return _default;
    }

    public void Dispose()
    {
        // _default is among these values and needs no Dispose of its own.
        foreach (var program in _programs.Values)
            program.Dispose();
        Saturation.Dispose();
    }

    private GlProgram Add(GL gl, string name, string fragment)
    {
        var program = new GlProgram(gl, name, ShaderSources.Vertex, fragment);
        _programs[Shader.Find(name)] = program;
        return program;
    }
}
