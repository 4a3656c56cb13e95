using Valmora.Engine;

namespace Calvex.Universal;

/// <summary>A component that acts on a component of a kind, its own object's unless the scene names another.</summary>
public abstract class TargetBehaviour<T> : Component
    where T : class
{
    protected T? _target;

    /// <summary>What the scene names as the target.</summary>
    public T? Target
    {
        get => _target;
        set => _target = value;
    }

    /// <summary>The scene editor's reset: takes the object's own T when none is set.</summary>
    public virtual void Reset() => _target ??= GetComponent<T>();
}
