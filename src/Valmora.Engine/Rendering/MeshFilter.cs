namespace Valmora.Engine;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> of the same object draws when it has none of its own.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
