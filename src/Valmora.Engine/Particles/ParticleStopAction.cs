namespace Valmora.Engine.Particles;

/// <summary>What happens once a system has stopped and its last particle died.</summary>
public enum ParticleStopAction
{
    None,

    /// <summary>The system's object is destroyed (one-shot bursts clean up after themselves).</summary>
    Destroy,
}
