using System.Numerics;
using System.Runtime.InteropServices;

namespace Valmora.Engine;

/// <summary>One vertex of a <see cref="RenderFrame"/>: world position, uv and colour (unclamped, straight alpha).</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public Color Color;

    public Vertex(Vector3 position, Vector2 uv, Color color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}
