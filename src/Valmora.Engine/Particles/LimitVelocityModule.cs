namespace Valmora.Engine.Particles;

/// <summary>
/// Slows particles that are faster than <see cref="Limit"/>: each step takes <see cref="Dampen"/> of the excess speed
/// away. Off by default; a system whose module is off spends nothing on it.
/// </summary>
public sealed class LimitVelocityModule
{
    public bool Enabled { get; set; }

    /// <summary>Units per second.</summary>
    public float Limit { get; set; } = 1f;

    /// <summary>The fraction of the excess removed per step, 0 to 1.</summary>
    public float Dampen { get; set; } = 1f;

    internal void Apply(ref Particle p)
    {
        var speed = p.Velocity.Length();
        if (speed > Limit && speed > 0f)
        {
            var slowed = speed - ((speed - Limit) * System.Math.Clamp(Dampen, 0f, 1f));
            p.Velocity *= slowed / speed;
        }
    }
}
