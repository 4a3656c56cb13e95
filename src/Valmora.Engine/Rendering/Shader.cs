using System;
using System.Collections.Concurrent;

namespace Valmora.Engine;

/// <summary>
/// A shader is only a name the renderer knows how to draw. The desktop renderer implements each built-in one.
/// </summary>
public sealed class Shader
{
    /// <summary>Textured, tinted by vertex colour, alpha-blended (premultiplied).</summary>
    public const string SpritesDefault = "Sprites/Default";

    /// <summary>Glyph coverage times vertex colour times the float "_AlphaColor".</summary>
    public const string TextLabelAlpha = "TextLabel/Alpha";

    /// <summary>Flat vertex colour with the texture's alpha.</summary>
    public const string SimpleColor = "Simple/Color";

    /// <summary>A shade with a hole; parameters come from its material.</summary>
    public const string Hole = "Materials/Hole";

    /// <summary>A radial gradient between "_color1" and "_color2" with "_spread" and "_opacity".</summary>
    public const string RadialGradient = "Materials/RadialGradient";

    /// <summary>Unlit: vertex colour times the material's "_Color".</summary>
    public const string PolygonMesh = "Materials/PolygonMesh";

    private static readonly ConcurrentDictionary<string, Shader> Known = new(StringComparer.Ordinal);
    private static int _nextId;

    private Shader(string name)
    {
        Name = name;
        Id = System.Threading.Interlocked.Increment(ref _nextId);
    }

    public string Name { get; }

    /// <summary>A small number unique to this shader within the process.</summary>
    public int Id { get; }

    /// <summary>The shader of this name; every name gives one shader, so shaders compare by reference.</summary>
    public static Shader Find(string name) => Known.GetOrAdd(name, static n => new Shader(n));

    public override string ToString() => Name;
}
