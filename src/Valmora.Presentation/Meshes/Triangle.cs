/*
 * Builds a one-triangle mesh and the components that show it: Build takes the mesh from CreateMesh
 * and tints it through a new material, and OnDestroy releases both.
 */
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>A plain coloured triangle with one corner at its object's origin and the others at two given points.</summary>
public class Triangle : CachedBehaviour
{
    private MeshRenderer? _meshRenderer;
    private Mesh? _mesh;
    private Vector3[] _vertices = [];

    public Color Color
    {
        get => _meshRenderer?.Material?.Color ?? Color.White;
        // Dropped silently until Build has made the material; the getter answers white until then.
        set => _meshRenderer?.Material?.Color = value;
    }

    public MeshRenderer? Renderer => _meshRenderer;

    public void Build(Vector2 a, Vector2 b, Color color)
    {
        SceneObject.AddComponent<MeshFilter>().Mesh = CreateMesh(a, b);
        _meshRenderer = SceneObject.AddComponent<MeshRenderer>();
        _meshRenderer.Material = new Material(Shader.Find(Shader.SpritesDefault), "Triangle")
        {
            Color = color,
            MainTexture = Zarvik.Help.GetTexture(),
        };
    }

    /// <summary>
    /// The returned mesh stays owned by this component and is destroyed with it.
    /// </summary>
    public Mesh CreateMesh(Vector2 a, Vector2 b)
    {
        // Points (2, 0) and (0, 3) give corners (0, 0, 0), (2, 0, 0), (0, 3, 0); swapping a and b
        // reverses the winding.
        _vertices = [Vector3.Zero, new(a.X, a.Y, 0f), new(b.X, b.Y, 0f)];
        _mesh = new Mesh("Triangle")
        {
            Vertices = _vertices,
            Colors = [Color.White, Color.White, Color.White],
            Uv = [new(-1f, 0f), new(0f, 1f), new(1f, 0f)],
            Triangles = [0, 1, 2],
        };
        _mesh.RecalculateBounds();
        return _mesh;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Mesh and material were created here, so they go too; the shared white texture stays for
        // its other users.
        EngineObject.Destroy(_mesh);
        EngineObject.Destroy(_meshRenderer?.Material);
    }
}
