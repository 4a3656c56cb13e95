/*
 * Transforms a mesh's vertices by the matrix and appends them, with shifted indices, to the sink
 * under the state the caller set beforehand.
 */
using System;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>Writes a mesh's triangles into a frame through a matrix; shared by mesh renderers and queued draws.</summary>
internal static class MeshGeometry
{
    public static void Write(GeometrySink sink, Mesh mesh, in Matrix4x4 matrix)
    {
        if (mesh.Triangles.Length == 0 || !mesh.IsAlive())
        {
            return;
        }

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
            // Mesh indices start at zero, so first moves them to this mesh's slots: index 2 with
            // first 100 becomes 102. Clamping turns an index past the end into the last vertex.
            indices[i] = first + Math.Clamp(mesh.Triangles[i], 0, vertices.Length - 1);
        }
    }
}
