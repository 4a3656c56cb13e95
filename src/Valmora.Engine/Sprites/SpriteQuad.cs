using System.Numerics;

namespace Valmora.Engine;

/// <summary>Writes one textured rectangle of a sprite, given in local space, into the frame in world space.</summary>
internal static class SpriteQuad
{
    public static void Emit(GeometrySink sink, in Matrix4x4 world, Rect local, Rect uv, Color color)
    {
        sink.AddQuad(
            Corner(world, local.XMin, local.YMin, uv.XMin, uv.YMin, color),
            Corner(world, local.XMin, local.YMax, uv.XMin, uv.YMax, color),
            Corner(world, local.XMax, local.YMax, uv.XMax, uv.YMax, color),
            Corner(world, local.XMax, local.YMin, uv.XMax, uv.YMin, color));
    }

    private static Vertex Corner(in Matrix4x4 world, float x, float y, float u, float v, Color color) =>
        new(Vector3.Transform(new Vector3(x, y, 0f), world), new Vector2(u, v), color);
}
