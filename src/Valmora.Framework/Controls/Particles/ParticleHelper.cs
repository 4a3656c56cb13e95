using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Orvo.Controls;

/// <summary>
/// Cleans a particle effect up: once its system has had particles and has none left (or when it has no system),
/// it destroys its own object after <see cref="_destroyDelay"/> seconds of scaled time.
/// </summary>
public class ParticleHelper : Component
{
    public ParticleSystem? _system;
    public float _destroyDelay;

    private bool _wasFired;
    private bool _destroying;

    protected override void OnLateUpdate()
    {
        if (_destroying)
        {
            return;
        }

        var system = _system.OrNull();
        if (system is { ParticleCount: > 0 })
        {
            _wasFired = true;
        }
        else if (system is null || _wasFired)
        {
            _destroying = true;
            Destroy(SceneObject, _destroyDelay);
        }
    }
}
