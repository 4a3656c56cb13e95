using System.Numerics;
using Valmora.Engine;

namespace Pellan;

public static partial class RuntimeTools
{
    private static readonly Vector2[] QuadUv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>A quad from its lower-left corner, corners in the order lower-left, upper-left, upper-right, lower-right.</summary>
    public static Mesh CreateQuadMesh(float x, float y, float w, float h, Color c)
    {
        var mesh = new Mesh("Quad")
        {
            Colors = [c, c, c, c],
            Uv = (Vector2[])QuadUv.Clone(),
            Triangles = (int[])QuadTriangles.Clone(),
        };
        UpdateQuadMesh(mesh, x, y, w, h);
        return mesh;
    }

    /// <summary>A white quad over the sprite camera's visible extents.</summary>
    public static Mesh CreateFullScreenMesh()
    {
        var view = SceneController.Instance?.AtlasSpriteCamera?.VisibleExtents ?? default;
        return CreateQuadMesh(view.X, view.Y, view.Width, view.Height, Color.White);
    }

    public static void UpdateQuadMesh(Mesh mesh, float x, float y, float w, float h)
    {
        mesh.Vertices = [new(x, y, 0f), new(x, y + h, 0f), new(x + w, y + h, 0f), new(x + w, y, 0f)];
        mesh.RecalculateBounds();
    }

    /// <summary>A quad of <paramref name="contentSize"/> placed so that its anchor point lies on the origin.</summary>
    public static void UpdateQuadMesh(Mesh mesh, Vector2 contentSize, Vector2 anchorPoint)
    {
        var a = contentSize * anchorPoint;
        UpdateQuadMesh(mesh, -a.X, -a.Y, contentSize.X, contentSize.Y);
    }

    public static void UpdateQuadMesh(Mesh mesh, Color color)
    {
        mesh.Colors = [color, color, color, color];
        mesh.MarkChanged();
    }
}
