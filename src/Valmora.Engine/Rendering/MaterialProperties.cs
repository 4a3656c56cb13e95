/*
 * Keeps colours, floats and textures in three separate tables, so one name may hold a value of
 * each kind at once. Setters add or overwrite, and the TryGet methods report whether the name was
 * set in their own table. Names compare ordinally, so case matters.
 */
using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>Named colour, float and texture values, shared by materials and per-renderer property blocks.</summary>
public class MaterialProperties
{
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Color> Colors => _colors;

    public IReadOnlyDictionary<string, float> Floats => _floats;

    public IReadOnlyDictionary<string, Texture2D?> Textures => _textures;

    public bool IsEmpty => _colors.Count == 0 && _floats.Count == 0 && _textures.Count == 0;

    public void SetColor(string name, Color value) => _colors[name] = value;

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>
    /// Storing null still makes an entry: TryGetTexture then returns true with null, and
    /// QueuedMesh.Texture takes that over the material's texture.
    /// </summary>
    public void SetTexture(string name, Texture2D? value) => _textures[name] = value;

    public bool TryGetColor(string name, out Color value) => _colors.TryGetValue(name, out value);

    public bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);

    public bool TryGetTexture(string name, out Texture2D? value) => _textures.TryGetValue(name, out value);

    public bool Has(string name) => _colors.ContainsKey(name) || _floats.ContainsKey(name) || _textures.ContainsKey(name);

    public void Clear()
    {
        _colors.Clear();
        _floats.Clear();
        _textures.Clear();
    }

    /// <summary>
    /// Merges rather than replaces: names in the other set overwrite, names found only here stay.
    /// Floats {a=1, b=2} taking {b=3} become {a=1, b=3}.
    /// </summary>
    internal void CopyFrom(MaterialProperties other)
    {
        foreach (var (k, v) in other._colors)
        {
            _colors[k] = v;
        }

        foreach (var (k, v) in other._floats)
        {
            _floats[k] = v;
        }

        foreach (var (k, v) in other._textures)
        {
            _textures[k] = v;
        }
    }
}
