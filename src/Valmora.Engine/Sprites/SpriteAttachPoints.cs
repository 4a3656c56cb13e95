using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine.Assets;

namespace Valmora.Engine;

/// <summary>
/// Keeps one child object per attach point of the sprite on the same object, named as the point and placed at its
/// position (under the sprite's own scale) and depth. Children of points the current sprite lacks are deactivated.
/// </summary>
public sealed class SpriteAttachPoints : Component
{
    private readonly List<Transform> _children = [];
    private SpriteRendererBase? _sprite;

    /// <summary>The attached children, in the order of the points they stand for; inactive ones are spare.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Places the children on the current sprite's points now; also done after every frame's updates.</summary>
    public void Sync()
    {
        _sprite ??= GetComponent<SpriteRendererBase>();
        var points = _sprite?.Sprite?.AttachPoints ?? [];
        for (var i = 0; i < points.Count; i++)
        {
            Place(ChildAt(i, points[i].Name), points[i]);
        }

        for (var i = points.Count; i < _children.Count; i++)
        {
            _children[i].SceneObject.SetActive(false);
        }
    }

    protected override void OnCreate() => Sync();

    protected override void OnLateUpdate() => Sync();

    private Transform ChildAt(int index, string name)
    {
        if (index == _children.Count)
        {
            _children.Add(new SceneObject(name, Transform).Transform);
        }

        var child = _children[index];
        child.SceneObject.Name = name;
        child.SceneObject.SetActive(true);
        return child;
    }

    private void Place(Transform child, SpriteAttachPoint point)
    {
        var scale = _sprite!.Scale;
        child.LocalPosition = new Vector3(point.Position.X * scale.X, point.Position.Y * scale.Y, point.Z);
    }
}
