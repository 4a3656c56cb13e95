using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>Draws a mesh with the object's world matrix. Vertex colours default to white.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override void Emit(GeometrySink sink)
    {
        var mesh = Mesh;
        if (mesh is null || mesh.Triangles.Length == 0 || !mesh.IsAlive())
        {
            return;
        }

        var matrix = Transform.LocalToWorld;
        var vertices = sink.AllocateVertices(mesh.Vertices.Length, out var first);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(
                Vector3.Transform(mesh.Vertices[i], matrix),
                i < mesh.Uv.Length ? mesh.Uv[i] : Vector2.Zero,
                i < mesh.Colors.Length ? mesh.Colors[i] : Color.White);
        }

        var indices = sink.AddIndices(mesh.Triangles.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = first + Math.Clamp(mesh.Triangles[i], 0, vertices.Length - 1);
        }
    }
}
