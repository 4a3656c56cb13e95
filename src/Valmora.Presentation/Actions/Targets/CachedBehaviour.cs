using Valmora.Engine;

namespace Pellan;

/// <summary>A component base that keeps its transform at hand.</summary>
public class CachedBehaviour : Component
{
    private Transform? _transform;

    /// <summary>The cached transform while its object lives; otherwise looked up again.</summary>
    public Transform transform =>
        _transform is not null && !_transform.SceneObject.IsDestroyed ? _transform : _transform = Transform;
}
