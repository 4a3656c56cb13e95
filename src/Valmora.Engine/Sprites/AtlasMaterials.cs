using System.Runtime.CompilerServices;

namespace Valmora.Engine;

/// <summary>One shared sprite material per atlas page, so every sprite of a page draws in one batch.</summary>
public static class AtlasMaterials
{
    private static readonly ConditionalWeakTable<Texture2D, Material> Materials = [];

    public static Material For(Texture2D page) =>
        Materials.GetValue(page, static p => new Material(Shader.Find(Shader.SpritesDefault), p.Name) { MainTexture = p });
}
