using System.Collections.Generic;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace CustomLabels;

public partial class TextLabel
{
    /// <summary>
    /// The plain variant: an opaque label takes its font's shared material, a translucent one a private copy; either
    /// gets "_AlphaColor" (shared ones only ever 1). Another variant only passes the alpha to its own material.
    /// </summary>
    public override void UpdateMaterial()
    {
        if (renderer is not { } r || Font is not { } font)
        {
            return;
        }

        var m = r.Material;
        if (_fxVariant != ShaderVariant.Alpha)
        {
            m?.SetFloat(AlphaProperty, Color.A);
            return;
        }

        // A material of another font's texture or of a character variant is never kept for the plain one.
        var current = m.IsAlive() && m.MainTexture == font.Material.MainTexture && m.Keywords.Count == 0;
        var opaque = Color.A >= 1f;
        if (!current || ContainMaterial(m) != opaque)
        {
            DestroyPrivate(m);
            r.Material = opaque ? FindMaterial(font) : CopyFontMaterial(font, string.Empty);
        }

        r.Material!.SetFloat(AlphaProperty, opaque ? 1f : Color.A);
    }

    /// <summary>A shared copy of the font's material with the label shader, named after the font.</summary>
    public Material? CreateMaterial(Font? font)
    {
        if (font is null)
        {
            return null;
        }

        var material = CopyFontMaterial(font, font.Name);
        _cachedMaterials.Add(material);
        return material;
    }

    /// <summary>Whether the material is one of this label kind's shared materials.</summary>
    public override bool ContainMaterial(Material? material) => material.IsAlive() && _cachedMaterials.Contains(material);

    /// <summary>
    /// Gives a character variant its own material with the variant's keyword; back on the plain variant the next
    /// material update returns the label to the plain materials.
    /// </summary>
    public void UpdateFxVariant()
    {
        if (_fxVariant == ShaderVariant.Alpha || renderer is not { } r || Font is not { } font)
        {
            return;
        }

        DestroyPrivate(r.Material);
        var variant = CopyFontMaterial(font, string.Empty);
        variant.EnableKeyword(_fxVariant.ToString().ToUpperInvariant());
        variant.SetFloat(AlphaProperty, Color.A);
        r.Material = variant;
    }

    protected override List<Material> SharedMaterials => _cachedMaterials;

    protected override Material? CreateSharedMaterial(Font font) => CreateMaterial(font);
}
