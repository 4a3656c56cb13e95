using System.Numerics;

namespace Valmora.Engine;

/// <summary>Drawing without a renderer component: a mesh queued for the frame being built, then forgotten.</summary>
public static class Graphics
{
    /// <summary>
    /// Draws <paramref name="mesh"/> through <paramref name="matrix"/> in this frame only, on <paramref name="layer"/>,
    /// for <paramref name="camera"/> or every camera that draws the layer. It sorts like a renderer of
    /// <paramref name="sortingOrder"/> at the matrix's z, after renderers that tie with it.
    /// </summary>
    public static void DrawMesh(
        Mesh mesh,
        Matrix4x4 matrix,
        Material material,
        int layer,
        Camera? camera = null,
        int sortingOrder = 0,
        MaterialPropertyBlock? properties = null) =>
        World.Current.Rendering.Queue(new QueuedMesh(mesh, matrix, material, layer, camera, sortingOrder, properties));

    /// <summary>
    /// Asks the renderer to copy a texture the game will draw soon ahead of its first draw, a band of rows a frame;
    /// one drawn before it is all copied is finished at once.
    /// </summary>
    public static void Preload(Texture2D texture) => World.Current.Rendering.Frame.Preload(texture);

    /// <summary>
    /// Tells the renderer the game will not draw a texture for a while, so it may let its copy go; a texture read
    /// from a texel source is copied again when next drawn or preloaded.
    /// </summary>
    public static void Park(Texture2D texture) => World.Current.Rendering.Frame.Park(texture);
}
