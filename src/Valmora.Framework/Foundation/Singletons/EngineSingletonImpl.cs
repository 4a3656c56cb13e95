using Valmora.Engine;

namespace Orvo.Singletons;

/// <summary>Base of the component singletons; <see cref="Init"/> runs once on the instance that a lookup creates.</summary>
public abstract class EngineSingletonImpl : Component
{
    public virtual void Init(SceneObject root)
    {
    }
}
