namespace Valmora.Engine;

/// <summary>A run of triangles drawn with one texture, shader and set of material parameters.</summary>
public readonly record struct DrawBatch(
    Shader Shader,
    Texture2D? Texture,
    Material? Material,
    MaterialPropertyBlock? Properties,
    int FirstIndex,
    int IndexCount)
{
    internal bool SharesStateWith(Shader shader, Texture2D? texture, Material? material, MaterialPropertyBlock? properties) =>
        Shader == shader && Texture == texture && Material == material && Properties == properties;
}
