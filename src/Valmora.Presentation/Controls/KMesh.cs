using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>A plain coloured rectangle as a control; it needs its size and colour to load.</summary>
public class KMesh : KGUI
{
    private RectMesh? _mesh;

    public RectMesh? Mesh => _mesh;

    /// <summary>The mesh colour; the stored control colour before loading.</summary>
    public override Color Color
    {
        get => _mesh?.Color ?? _color;
        set
        {
            _color = value;
            _mesh?.Color = value;
        }
    }

    public override Vector2 Size
    {
        get => _mesh is null ? Vector2.Zero : new Vector2(_mesh.Size.X, _mesh.Size.Y);
        set => _mesh?.Size = new Vector3(value.X, value.Y, 0f);
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            _mesh?.SortingOrder = value;
        }
    }

    public override void Load() => throw new NotSupportedException("Loading KMesh without parameters doesn't supported!");

    public void Load(Vector3 size, Color color)
    {
        _mesh = SceneObject.AddComponent<RectMesh>();
        _mesh.SortingOrder = _sortingOrder;
        _mesh.Build(size, color);
        _color = color;
        base.Load();
    }
}
