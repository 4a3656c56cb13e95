using Valmora.Engine;

namespace Pellan;

/// <summary>An action target that tints a component of type T on the same object, found when first needed.</summary>
public abstract class ComponentActionTarget<T> : ActionTarget
    where T : Component
{
    protected T? _target;

    /// <summary>The object's T, looked up again when the cached one is gone; none when the object has none.</summary>
    public T? Target => _target.IsAlive() ? _target : _target = SceneObject.GetComponent<T>();
}
