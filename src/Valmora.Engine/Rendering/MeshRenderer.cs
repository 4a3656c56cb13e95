namespace Valmora.Engine;

/// <summary>
/// Draws a mesh with the object's world matrix: its own <see cref="Mesh"/>, else the one of the object's
/// <see cref="MeshFilter"/>. Vertex colours default to white.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    public Mesh? Mesh { get; set; }

    /// <summary>The mesh drawn this frame.</summary>
    public Mesh? DrawnMesh => Mesh ?? Filter?.Mesh;

    public override Bounds LocalBounds => DrawnMesh?.Bounds ?? default;

    private MeshFilter? Filter => _filter.IsAlive() ? _filter : _filter = GetComponent<MeshFilter>();

    protected override void Emit(GeometrySink sink)
    {
        if (DrawnMesh is { } mesh)
        {
            MeshGeometry.Write(sink, mesh, Transform.LocalToWorld);
        }
    }
}
