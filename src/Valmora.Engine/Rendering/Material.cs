/*
 * Holds a shader reference, a property store and a set of enabled keywords. The typed setters and
 * getters forward to the store by name, and the getters turn a missing entry into a default:
 * white, 0 or null. MainTexture and Color are shortcuts to fixed names, so they share their
 * entries with the general methods.
 */
using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>A shader plus property values: colours, floats, textures and keywords, all looked up by name.</summary>
public sealed class Material : EngineObject
{
    public const string MainTextureProperty = "_MainTex";
    public const string ColorProperty = "_Color";

    private readonly MaterialProperties _properties = new();
    /// <summary>
    /// Ordinal comparison makes keywords case-sensitive.
    /// </summary>
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);

    public Material(Shader shader, string name = "")
        : base(name) => Shader = shader;

    /// <summary>A copy with the same shader, properties and keywords.</summary>
    public Material(Material source, string name = "")
        : base(name)
    {
        // The shader is shared by reference, while keywords go into this material's own set, so
        // enabling one later leaves the source unchanged.
        Shader = source.Shader;
        _properties.CopyFrom(source._properties);
        _keywords.UnionWith(source._keywords);
    }

    public Shader Shader { get; set; }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    /// <summary>"_Color", white when unset.</summary>
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    /// <summary>
    /// Hands out the live store, so changes made through it show in the getters here.
    /// </summary>
    public MaterialProperties Properties => _properties;

    public IReadOnlyCollection<string> Keywords => _keywords;

    public void SetColor(string name, Color value) => _properties.SetColor(name, value);

    public Color GetColor(string name) => _properties.TryGetColor(name, out var c) ? c : Color.White;

    public void SetFloat(string name, float value) => _properties.SetFloat(name, value);

    /// <summary>
    /// An unset float reads the same as one set to 0.
    /// </summary>
    public float GetFloat(string name) => _properties.TryGetFloat(name, out var f) ? f : 0f;

    public bool HasProperty(string name) => _properties.Has(name);

    public void SetTexture(string name, Texture2D? value) => _properties.SetTexture(name, value);

    public Texture2D? GetTexture(string name) => _properties.TryGetTexture(name, out var t) ? t : null;

    public void EnableKeyword(string keyword) => _keywords.Add(keyword);

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);
}
