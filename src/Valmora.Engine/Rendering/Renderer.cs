using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// Base of every component that draws. Cameras order renderers by sorting order, then by world z from far (large)
/// to near (small), then by the order in which they were created.
/// </summary>
public abstract class Renderer : Component
{
    private static long _nextSequence;

    protected Renderer() => Sequence = ++_nextSequence;

    public int SortingOrder { get; set; }

    /// <summary>The material drawn with; a renderer without one draws nothing.</summary>
    public Material? Material { get; set; }

    /// <summary>Per-renderer overrides; a renderer with a block batches only with renderers sharing that block.</summary>
    public MaterialPropertyBlock? PropertyBlock { get; set; }

    /// <summary>The box of what the renderer draws in its object's space, known at once after a change.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The world-space box of what the renderer draws.</summary>
    public Bounds Bounds
    {
        get
        {
            var local = LocalBounds;
            var m = Transform.LocalToWorld;
            var a = Vector3.Transform(local.Min, m);
            var b = Vector3.Transform(local.Max, m);
            return Bounds.FromMinMax(Vector3.Min(a, b), Vector3.Max(a, b));
        }
    }

    internal long Sequence { get; }

    internal float SortDepth => Transform.Position.Z;

    /// <summary>Writes this frame's triangles, in world space, into the sink.</summary>
    protected abstract void Emit(GeometrySink sink);

    internal void EmitInto(GeometrySink sink) => Emit(sink);

    /// <summary>The texture batches compare by: the block's "_MainTex" when it has one, else the material's.</summary>
    internal Texture2D? EffectiveTexture =>
        PropertyBlock is not null && PropertyBlock.TryGetTexture(Material.MainTextureProperty, out var t) ? t : Material?.MainTexture;

    private protected override void OnActivationChanged(bool active) => World.Rendering.SetRegistered(this, active);
}
