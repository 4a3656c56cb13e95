using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Pellan;

/// <summary>Removes its object once the particle system on it has stopped and its last particle died.</summary>
public class ParticleAutodestroy : Component
{
    private ParticleSystem? _system;

    /// <summary>Called right after the object was marked for destruction.</summary>
    public SystemAction? OnDestroyCallback;

    protected override void OnLateUpdate()
    {
        _system ??= GetComponent<ParticleSystem>();
        if (_system is null || _system.IsAlive || SceneObject.IsDestroyed)
        {
            return;
        }

        EngineObject.Destroy(SceneObject);
        OnDestroyCallback?.Invoke();
    }
}
