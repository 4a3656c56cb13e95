namespace Valmora.Engine;

/// <summary>Per-renderer overrides of material properties; a renderer with a block batches only with itself.</summary>
public sealed class MaterialPropertyBlock : MaterialProperties
{
}
