using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>A flat polygon filled in one colour, given by its outline in order and cut into triangles by ear clipping.</summary>
public class PolygonMesh : Component
{
    public const string MaterialPath = "Materials/PolygonMesh";

    private Vector3[]? _vertices;
    private int[] _triangles = [];
    private Color _color = Color.White;
    private PolygonColorMode _colorMode = PolygonColorMode.Mesh;
    private Mesh? _mesh;
    private Material? _material;
    private MeshFilter? _meshFilter;
    private MeshRenderer? _meshRenderer;
    private DirtyFlags _dirty;

    [Flags]
    public enum DirtyFlags : byte
    {
        None = 0,
        UpdateMesh = 1,
        UpdateMaterial = 2,
    }

    /// <summary>Get gives a copy; set keeps the array itself and triangulates it.</summary>
    public Vector3[]? Vertices
    {
        get => _vertices is null ? null : (Vector3[])_vertices.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _vertices = value;
            _triangles = Triangulator.Triangulate(value, 0);
            _dirty |= DirtyFlags.UpdateMesh;
        }
    }

    /// <summary>Marks the mesh or the material, by the colour mode, even when the colour is unchanged.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            _dirty |= ColorFlag;
        }
    }

    /// <summary>
    /// Leaving <see cref="PolygonColorMode.Material"/> destroys the polygon's own material; entering it lets go of the
    /// shared one, so the next update makes an own copy rather than tinting the material every polygon draws with.
    /// </summary>
    public PolygonColorMode ColorMode
    {
        get => _colorMode;
        set
        {
            if (value == _colorMode)
            {
                return;
            }

            if (_colorMode == PolygonColorMode.Material)
            {
                DestroyOwnMaterial();
            }

            _material = null;
            _colorMode = value;
            _dirty |= DirtyFlags.UpdateMesh | DirtyFlags.UpdateMaterial;
        }
    }

    public MeshFilter Filter => _meshFilter.IsAlive() ? _meshFilter : _meshFilter = SceneObject.GetOrAddComponent<MeshFilter>();

    public MeshRenderer Renderer => _meshRenderer.IsAlive() ? _meshRenderer : _meshRenderer = SceneObject.GetOrAddComponent<MeshRenderer>();

    private DirtyFlags ColorFlag => _colorMode == PolygonColorMode.Mesh ? DirtyFlags.UpdateMesh : DirtyFlags.UpdateMaterial;

    public void UpdateView()
    {
        if (_dirty != DirtyFlags.None)
        {
            UpdateMesh(false);
            UpdateMaterial(false);
        }
    }

    public void UpdateMesh(bool force)
    {
        if (!force && (_dirty & DirtyFlags.UpdateMesh) == 0)
        {
            return;
        }

        _mesh ??= new Mesh("PolygonMesh");
        _mesh.Clear();
        var vertices = _vertices ?? [];
        _mesh.Vertices = vertices;
        _mesh.Colors = _colorMode == PolygonColorMode.Mesh ? Filled(vertices.Length, _color) : [];
        _mesh.Uv = new Vector2[vertices.Length];
        _mesh.Triangles = _triangles;
        _mesh.RecalculateBounds();
        if (Filter.Mesh != _mesh)
        {
            Filter.Mesh = _mesh;
        }

        _dirty &= ~DirtyFlags.UpdateMesh;
    }

    /// <summary>Mesh mode draws with the shared resource material itself; material mode with a copy of it, tinted.</summary>
    public void UpdateMaterial(bool force)
    {
        if (!force && (_dirty & DirtyFlags.UpdateMaterial) == 0)
        {
            return;
        }

        if (!_material.IsAlive())
        {
            var shared = Resources.Load<Material>(MaterialPath);
            _material = _colorMode == PolygonColorMode.Material && shared is not null ? new Material(shared) : shared;
        }

        if (_colorMode == PolygonColorMode.Material && _material is not null)
        {
            _material.Color = _color;
        }

        if (Renderer.Material != _material)
        {
            Renderer.Material = _material;
        }

        _dirty &= ~DirtyFlags.UpdateMaterial;
    }

    protected override void OnCreate()
    {
        UpdateMesh(true);
        UpdateMaterial(true);
    }

    protected override void OnUpdate() => UpdateView();

    protected override void OnDestroy()
    {
        EngineObject.Destroy(_mesh);
        if (_colorMode == PolygonColorMode.Material)
        {
            DestroyOwnMaterial();
        }
    }

    // Only a material this polygon made is destroyed: the shared resource outlives every polygon.
    private void DestroyOwnMaterial()
    {
        if (_material.IsAlive() && _material != Resources.Load<Material>(MaterialPath))
        {
            EngineObject.Destroy(_material);
        }

        _material = null;
    }

    private static Color[] Filled(int count, Color color)
    {
        var colors = new Color[count];
        Array.Fill(colors, color);
        return colors;
    }
}
