using System;
using System.Collections.Generic;
using System.Numerics;

namespace Valmora.Engine.Particles;

/// <summary>
/// Lets particles hit box colliders: a live particle whose position lies inside an enabled collider raises
/// <see cref="Collided"/> once and dies (a caught particle is gone). Off by default.
/// </summary>
public sealed class CollisionModule
{
    public bool Enabled { get; set; }

    public List<BoxCollider2D> Colliders { get; } = [];

    /// <summary>Raised with the system and the collider that a particle hit.</summary>
    public event Action<ParticleSystem, BoxCollider2D>? Collided;

    /// <summary>True when the particle hit something and must die.</summary>
    internal bool Hits(ParticleSystem system, Vector3 worldPosition)
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsAlive() && collider.IsActiveAndEnabled && collider.OverlapPoint(new Vector2(worldPosition.X, worldPosition.Y)))
            {
                Collided?.Invoke(system, collider);
                return true;
            }
        }

        return false;
    }
}
