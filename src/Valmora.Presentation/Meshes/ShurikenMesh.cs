using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A shade over the whole screen but for a rectangular hole with soft edges: a 3 × 3 grid of quads textured like a
/// nine-sliced picture (the centre cell is the hole) and a frame of four bands out to the screen's edges. It is its
/// own action target, so the hole can be moved and resized by <see cref="ActionMoveTo"/>.
/// </summary>
public partial class ShurikenMesh : CachedBehaviour, IActionTarget
{
    public const float DEFAULT_BOUNDS = 0.2f;
    public const string MaterialPath = "Materials/Hole";

    private static readonly float[] GridUv = [0f, 0.5f, 0.5f, 1f];

    private static readonly int[] Indices =
    [
        0, 4, 5, 0, 5, 1, 1, 5, 6, 1, 6, 2, 2, 6, 7, 2, 7, 3,
        4, 8, 9, 4, 9, 5, 5, 9, 10, 5, 10, 6, 6, 10, 11, 6, 11, 7,
        8, 12, 13, 8, 13, 9, 9, 13, 14, 9, 14, 10, 10, 14, 15, 10, 15, 11,
        16, 0, 3, 16, 3, 17, 17, 3, 15, 17, 15, 18, 18, 15, 12, 18, 12, 19, 19, 12, 0, 19, 0, 16,
    ];

    private MeshRenderer? _meshRenderer;
    private Mesh? _mesh;
    private Vector3[] _vertices = new Vector3[20];

    /// <summary>The world x of the screen's right edge; the screen starts at world 0.</summary>
    public float ScreenWidth;

    /// <summary>The world y of the screen's top edge.</summary>
    public float ScreenHeight;

    public float Width;

    public float Height;

    /// <summary>The width of the soft border.</summary>
    public float Bound;

    /// <summary>Vertex <paramref name="i"/> of the stored array; the mesh sees a change at the next <see cref="RecalculateVertices"/>.</summary>
    public Vector3 this[int i]
    {
        get => _vertices[i];
        set => _vertices[i] = value;
    }

    public virtual Vector3 Position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    /// <summary>The tint of the mesh's own material.</summary>
    public virtual Color Color
    {
        get => _meshRenderer?.Material?.Color ?? Color.White;
        set
        {
            if (_meshRenderer?.Material is { } material)
            {
                material.Color = value;
            }
        }
    }

    public virtual Vector3 Scale { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public virtual Vector3 Rotation { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public virtual bool ActionsLocalMode { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public virtual bool Visible { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    /// <summary>The half extent of the hole's drawn outer edge for a hole of size <paramref name="x"/>.</summary>
    public static float FixSize(float x) => (x * 0.5f) + (x / 10f);

    public void Build(Vector3 position, Vector3 size, Color color, float bounds)
    {
        Bound = bounds;
        Build(position, size, color);
    }

    public void Build(Vector3 position, Vector3 size, Color color)
    {
        transform.Position = position;
        SceneObject.GetOrAddComponent<MeshFilter>().Mesh = CreateMesh(size.X, size.Y, Bound);
        _meshRenderer = SceneObject.GetOrAddComponent<MeshRenderer>();
        var shared = Resources.Load<Material>(MaterialPath);
        _meshRenderer.Material = shared is null ? null : new Material(shared, "Hole") { Color = color };
        _meshRenderer.SortingOrder = 0;
    }

    /// <summary>A hole over the sprite, as large as its bounds.</summary>
    public void Build(SpriteRendererBase target, Color color)
    {
        var size = target.Bounds.Size;
        Build(target.Transform.Position, new Vector3(size.X, size.Y, 0f), color);
    }

    public Mesh CreateMesh(float width, float height, float bound)
    {
        (Width, Height, Bound) = (width, height, bound);
        _mesh = new Mesh("ShurikenMesh");
        var screen = World.Current.Metrics.VisibleExtents.Size;
        ScreenWidth = ScreenWidth == 0f ? screen.X : ScreenWidth;
        ScreenHeight = ScreenHeight == 0f ? screen.Y : ScreenHeight;
        _vertices = GenerateVertices(Width, Height, transform.Position, ScreenWidth, ScreenHeight, Bound);
        _mesh.Vertices = _vertices;
        _mesh.Uv = GenerateUv();
        _mesh.Triangles = Indices;
        _mesh.RecalculateBounds();
        return _mesh;
    }

    /// <summary>
    /// The grid centred on the object, its border cells <paramref name="bound"/> wide, and the frame whose right and top
    /// edges lie on the screen's far edges.
    /// </summary>
    public static Vector3[] GenerateVertices(float width, float height, Vector3 position, float screenWidth, float screenHeight, float bound)
    {
        var (hw, hh) = (FixSize(width), FixSize(height));
        float[] xs = [-hw, bound - hw, hw - bound, hw];
        float[] ys = [-hh, bound - hh, hh - bound, hh];
        var vertices = new Vector3[20];
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                vertices[(4 * row) + column] = new Vector3(xs[column], ys[row], 0f);
            }
        }

        var (near, far) = (new Vector2(position.X - screenWidth, position.Y - screenHeight), new Vector2(screenWidth - position.X, screenHeight - position.Y));
        vertices[16] = new Vector3(near.X, near.Y, 0f);
        vertices[17] = new Vector3(far.X, near.Y, 0f);
        vertices[18] = new Vector3(far.X, far.Y, 0f);
        vertices[19] = new Vector3(near.X, far.Y, 0f);
        return vertices;
    }

    /// <summary>With <paramref name="auto"/> the vertices are made anew for a hard-edged hole here; the mesh then gets them.</summary>
    public void RecalculateVertices(bool auto)
    {
        if (auto)
        {
            _vertices = GenerateVertices(Width, Height, transform.Position, ScreenWidth, ScreenHeight, 0f);
        }

        if (_mesh is not null)
        {
            _mesh.Vertices = _vertices;
            _mesh.RecalculateBounds();
        }
    }

    /// <summary>The shade fades in to 0.6 over 0.6 s.</summary>
    public void FadeIn()
    {
        if (_meshRenderer?.Material is not { } material)
        {
            return;
        }

        material.Color = new Color(1f, 1f, 1f, 0f);
        _meshRenderer.RunAction(new ActionColorTo(new Color(1f, 1f, 1f, 0.6f), 0.6f));
    }

    public virtual void RunAction(Pellan.Action action) => RunningActions.Manager?.AddAction(this, action);

    public virtual void StopAction(Pellan.Action action) => RunningActions.Manager?.RemoveAction(this, action);

    public virtual void StopAction(int tag) => RunningActions.Manager?.RemoveAction(this, tag);

    public virtual void StopAllActions() => RunningActions.Manager?.RemoveTarget(this);

    /// <summary>A destroyed mesh takes its actions with it, so none steps a mesh that is gone.</summary>
    protected override void OnDestroy()
    {
        StopAllActions();
        EngineObject.Destroy(_mesh);
        EngineObject.Destroy(_meshRenderer?.Material);
    }

    private static Vector2[] GenerateUv()
    {
        var uv = new Vector2[20];
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                uv[(4 * row) + column] = new Vector2(GridUv[column], GridUv[row]);
            }
        }

        uv[16] = new Vector2(0f, 0f);
        uv[17] = new Vector2(1f, 0f);
        uv[18] = new Vector2(1f, 1f);
        uv[19] = new Vector2(0f, 1f);
        return uv;
    }
}
