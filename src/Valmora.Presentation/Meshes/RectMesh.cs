using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A plain coloured rectangle centred on its object, for plates, banners and the loading screen. The caller adds
/// the component and then calls one <c>Build</c>; the mesh is made once and its corners are moved in place.
/// </summary>
public class RectMesh : CachedBehaviour
{
    private MeshRenderer? _meshRenderer;
    private Mesh? _mesh;
    private Vector3[] _vertices = [];
    private int _sortingOrder;
    private Vector3 _size;
    private Material? _ownMaterial;

    public virtual int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _meshRenderer?.SortingOrder = value;
            _sortingOrder = value;
        }
    }

    /// <summary>Set moves the corners and keeps the colours, uv and indices.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            if (_mesh is not null)
            {
                _mesh.Vertices = GenerateVertices();
                _mesh.RecalculateBounds();
            }
        }
    }

    /// <summary>The colour of the renderer's own material, copied from the shared one on the first write.</summary>
    public Color Color
    {
        get => _meshRenderer?.Material?.Color ?? Color.White;
        set => OwnMaterial()?.Color = value;
    }

    /// <summary>The 4 vertices as first built.</summary>
    public Vector3[] Vertices => _vertices;

    public MeshRenderer? Renderer => _meshRenderer;

    public virtual void Build(Vector3 size, Color color) =>
        Build(new Material(Shader.Find(Shader.SpritesDefault), "RectMesh"), new Vector2(size.X, size.Y), color);

    /// <summary>
    /// Draws with <paramref name="material"/>; given a colour, the renderer draws with its own copy of it, tinted
    /// and textured plain white, so a shared material is never changed.
    /// </summary>
    public virtual void Build(Material material, Vector2 size, Color? color = null)
    {
        SceneObject.AddComponent<MeshFilter>().Mesh = CreateMesh(size.X, size.Y);
        _meshRenderer = SceneObject.AddComponent<MeshRenderer>();
        _meshRenderer.Material = material;
        if (color is { } tint)
        {
            var own = OwnMaterial()!;
            own.Color = tint;
            own.MainTexture = Zarvik.Help.GetTexture();
        }

        _meshRenderer.SortingOrder = _sortingOrder;
    }

    public Mesh CreateMesh(float width, float height)
    {
        _size = new Vector3(width, height, _size.Z);
        _vertices = GenerateVertices();
        _mesh = new Mesh("Mesh")
        {
            Vertices = _vertices,
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Uv = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        _mesh.RecalculateBounds();
        return _mesh;
    }

    /// <summary>The corners of the stored size around the object's origin, clockwise from the lower left.</summary>
    public Vector3[] GenerateVertices()
    {
        var (w, h) = (_size.X / 2f, _size.Y / 2f);
        return [new(-w, -h, 0f), new(-w, h, 0f), new(w, h, 0f), new(w, -h, 0f)];
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EngineObject.Destroy(_mesh);
        EngineObject.Destroy(_ownMaterial);
    }

    private Material? OwnMaterial()
    {
        if (_ownMaterial is null && _meshRenderer?.Material is { } shared)
        {
            _ownMaterial = new Material(shared, shared.Name);
            _meshRenderer.Material = _ownMaterial;
        }

        return _ownMaterial;
    }
}
