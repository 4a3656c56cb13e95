using System;
using System.Numerics;

namespace Valmora.Engine.Particles;

public sealed partial class ParticleSystem
{
    private int _randomSeed;

    public LimitVelocityModule LimitVelocity { get; } = new();

    public CollisionModule Collision { get; } = new();

    /// <summary>Seeds the generator of new particles' start values; setting it restarts the generator.</summary>
    public int RandomSeed
    {
        get => _randomSeed;
        set
        {
            _randomSeed = value;
            _random = new Random(value);
        }
    }

    /// <summary>Copies the live particles into <paramref name="buffer"/>; returns how many it holds.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, ParticleCount);
        _particles.AsSpan(0, count).CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the live particles with the first <paramref name="count"/> of <paramref name="particles"/>.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles, int count)
    {
        count = Math.Clamp(count, 0, Math.Min(particles.Length, _particles.Length));
        particles[..count].CopyTo(_particles);
        ParticleCount = count;
    }

    /// <summary>
    /// Starts again from time 0 with no particles and the generator at <see cref="RandomSeed"/>; with
    /// <paramref name="withChildren"/> every system below this one's object does the same.
    /// </summary>
    public void Restart(bool withChildren = true)
    {
        Clear();
        _random = new Random(_randomSeed);
        Play();
        if (withChildren)
        {
            foreach (var child in Transform.Children)
            {
                child.SceneObject.GetComponent<ParticleSystem>()?.Restart();
            }
        }
    }

    // Modules that are off cost one flag test per step.
    private bool Caught(ref Particle p)
    {
        if (LimitVelocity.Enabled)
        {
            LimitVelocity.Apply(ref p);
        }

        if (!Collision.Enabled)
        {
            return false;
        }

        var world = Space == ParticleSpace.Local ? Vector3.Transform(p.Position, Transform.LocalToWorld) : p.Position;
        return Collision.Hits(this, world);
    }
}
