using System.Collections.Generic;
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

    /// <summary>A copy of the font's material with the label shader: shared (named after the font) or private (unnamed).</summary>
    public Material? CreateMaterial(Font? font, bool addToCache)
    {
        if (font is null)
        {
            return null;
        }

        var material = CopyFontMaterial(font, addToCache ? font.Name : string.Empty);
        if (addToCache)
        {
            _cachedMaterials.Add(material);
        }

        return material;
    }

    /// <summary>Whether the material is a shared one: alive and named.</summary>
    public override bool ContainMaterial(Material? material) => material.IsAlive() && !string.IsNullOrEmpty(material.Name);

    protected override List<Material> SharedMaterials => _cachedMaterials;

    protected override Material? CreateSharedMaterial(Font font) => CreateMaterial(font, true);
}
