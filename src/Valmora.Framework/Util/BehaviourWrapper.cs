using Valmora.Engine;

namespace Orvo;

/// <summary>A component base that looks its transform and its interface rectangle up once and keeps them.</summary>
public abstract class BehaviourWrapper : Component
{
    protected Transform? _transform;
    protected bool _hasRectTransform;

    private RectTransform? _rectTransform;

    public Transform transform => _transform ??= Transform;

    /// <summary>The object's interface rectangle, added to the object when it has none.</summary>
    public RectTransform rectTransform
    {
        get
        {
            if (!_rectTransform.IsAlive())
            {
                _rectTransform = SceneObject.GetOrAddComponent<RectTransform>();
                _hasRectTransform = true;
            }

            return _rectTransform;
        }
    }

    /// <summary>Whether the object has an interface rectangle; once it has, the answer is kept.</summary>
    public bool HasRectTransform => _hasRectTransform || (_hasRectTransform = GetComponent<RectTransform>() is not null);
}
