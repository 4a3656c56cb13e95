/*
 * Carries one queued draw to RenderSystem, which reads it for each matching camera.
 */
using System.Numerics;

namespace Valmora.Engine;

/// <summary>A mesh drawn for one frame by <see cref="Graphics.DrawMesh"/>.</summary>
internal readonly record struct QueuedMesh(
    Mesh Mesh,
    Matrix4x4 Matrix,
    Material Material,
    int Layer,
    Camera? Camera,
    int SortingOrder,
    MaterialPropertyBlock? Properties)
{
    /// <summary>
    /// A block entry holding null still wins over the material's texture.
    /// </summary>
    public Texture2D? Texture =>
        Properties is not null && Properties.TryGetTexture(Material.MainTextureProperty, out var t) ? t : Material.MainTexture;
}
