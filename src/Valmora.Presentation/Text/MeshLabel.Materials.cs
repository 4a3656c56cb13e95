using System.Collections.Generic;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

public abstract partial class MeshLabel
{
    /// <summary>The shared materials of this kind of label, one per font texture, alive for the whole run.</summary>
    protected abstract List<Material> SharedMaterials { get; }

    /// <summary>Chooses the renderer's material for the font and the colour's alpha.</summary>
    public abstract void UpdateMaterial();

    /// <summary>Whether the material is one of the shared ones, which a label never destroys.</summary>
    public abstract bool ContainMaterial(Material? material);

    /// <summary>The shared material of the font's texture, made and cached when there is none yet.</summary>
    public Material? FindMaterial(Font font)
    {
        var shared = SharedMaterials;
        shared.RemoveAll(m => !m.IsAlive());
        foreach (var m in shared)
        {
            if (m.MainTexture == font.Material.MainTexture)
            {
                return m;
            }
        }

        return CreateSharedMaterial(font);
    }

    /// <summary>Takes the material off the renderer when it is the renderer's, then destroys it.</summary>
    public void DestroyMaterial(Material material)
    {
        if (renderer is { } r && r.Material == material)
        {
            r.Material = null;
        }

        EngineObject.Destroy(material);
    }

    /// <summary>A new shared material for the font's texture, added to <see cref="SharedMaterials"/>.</summary>
    protected abstract Material? CreateSharedMaterial(Font font);

    /// <summary>A copy of the font's material drawn with the label shader; shared ones are named after the font.</summary>
    protected static Material CopyFontMaterial(Font font, string name) => new(font.Material, name) { Shader = Shader.Find(SHADER) };

    /// <summary>Destroys the material unless it is a shared one.</summary>
    protected void DestroyPrivate(Material? m)
    {
        if (m.IsAlive() && !ContainMaterial(m))
        {
            DestroyMaterial(m);
        }
    }
}
