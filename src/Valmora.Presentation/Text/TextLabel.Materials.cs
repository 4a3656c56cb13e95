using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

public partial class TextLabel
{
    /// <summary>
    /// An opaque label takes its font's shared material; a translucent one a private copy whose "_AlphaColor" is the
    /// label's alpha. A material made for another font's texture is replaced, and an alpha above 1 counts as opaque,
    /// so no label ever writes into a shared material.
    /// </summary>
    public override void UpdateMaterial()
    {
        var r = renderer;
        if (r is null || Font is not { } font)
        {
            return;
        }

        var m = r.Material;
        var current = m.IsAlive() && m.MainTexture == font.Material.MainTexture;
        if (Color.A >= 1f)
        {
            if (current && ContainMaterial(m))
            {
                return;
            }

            DestroyPrivate(m);
            r.Material = FindMaterial(font);
            return;
        }

        if (!current || ContainMaterial(m))
        {
            DestroyPrivate(m);
            r.Material = CreateMaterial(font, false);
        }

        r.Material!.SetFloat(AlphaProperty, Color.A);
    }

    /// <summary>The shared material of the font's texture, made and cached when there is none yet.</summary>
    public Material? FindMaterial(Font font)
    {
        _cachedMaterials.RemoveAll(m => !m.IsAlive());
        foreach (var m in _cachedMaterials)
        {
            if (m.MainTexture == font.Material.MainTexture)
            {
                return m;
            }
        }

        return CreateMaterial(font, true);
    }

    /// <summary>A copy of the font's material with the label shader: shared (named after the font) or private (unnamed).</summary>
    public Material? CreateMaterial(Font? font, bool addToCache)
    {
        if (font is null)
        {
            return null;
        }

        var material = new Material(font.Material, addToCache ? font.Name : string.Empty) { Shader = Shader.Find(SHADER) };
        if (addToCache)
        {
            _cachedMaterials.Add(material);
        }

        return material;
    }

    /// <summary>Whether the material is a shared one: alive and named.</summary>
    public override bool ContainMaterial(Material? material) => material.IsAlive() && !string.IsNullOrEmpty(material.Name);

    private void DestroyPrivate(Material? m)
    {
        if (m.IsAlive() && !ContainMaterial(m))
        {
            DestroyMaterial(m);
        }
    }
}
