using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Orvo.Controls;

/// <summary>
/// Pulls the live particles of a system toward a centre: after every frame each particle's velocity grows by
/// <see cref="Strength"/> in the direction of the centre. The centre is <see cref="CenterOfGravity"/> when the system
/// simulates in world space, else the system's own origin.
/// </summary>
public class ParticlesOrbit : Component
{
    public enum GravitationSpace
    {
        Gravitation2D = 0,
        Gravitation3D = 1,
    }

    public ParticleSystem? m_System;
    public Particle[] m_Particles = [];
    public Transform? CenterOfGravity;
    public float Strength = 1f;
    public GravitationSpace Space = GravitationSpace.Gravitation2D;

    protected override void OnFirstFrame()
    {
        m_System ??= GetComponent<ParticleSystem>();
        CenterOfGravity ??= Transform;
        Prepare();

        // Said on every first frame of a local system, since the centre is always set by then.
        if (m_System.OrNull() is { Space: ParticleSpace.Local })
        {
            Log.Warning("You can only use the Center of gravity variable if the ParticleSystemSimulationSpace is set to World. Now its using the center of the ParticleSystem.", this);
        }
    }

    protected override void OnLateUpdate()
    {
        if (m_System.OrNull() is not { } system)
        {
            return;
        }

        Prepare();
        var count = system.GetParticles(m_Particles);
        var centre = system.Space == ParticleSpace.World ? CenterOfGravity!.Position : Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref m_Particles[i];
            var from = Space == GravitationSpace.Gravitation2D ? p.Position with { Z = centre.Z } : p.Position;
            var toward = centre - from;
            if (toward != Vector3.Zero)
            {
                p.Velocity += Vector3.Normalize(toward) * Strength;
            }
        }

        system.SetParticles(m_Particles, count);
    }

    /// <summary>The buffer is made again when the system's maximum grows.</summary>
    private void Prepare()
    {
        if (m_System.OrNull() is { } system && m_Particles.Length < system.MaxParticles)
        {
            m_Particles = new Particle[system.MaxParticles];
        }
    }
}
