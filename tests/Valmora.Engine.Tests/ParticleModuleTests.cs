/*
 * Exercises particle systems through their public surface: buffer access, seeded restarts, the
 * velocity limit and box collisions. Tests build a system with Still, which emits nothing by
 * itself, so the particles present come from explicit Emit calls. Step then moves them, and Speed
 * or Snapshot reads the result back. The expected numbers rest on a frame of 1/60 second.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine.Particles;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class ParticleModuleTests
{
    [Fact]
    public void Live_particles_can_be_read_changed_and_written_back()
    {
        using var play = Play.Start();
        var system = Still("Sparks");
        system.Emit(3);
        var buffer = new Particle[system.MaxParticles];
        Assert.Equal(3, system.GetParticles(buffer));

        buffer[0].Velocity = new Vector3(60f, 0f, 0f);
        // Writing back only two of the three particles drops the third, as the count below shows.
        system.SetParticles(buffer, 2);
        play.Step();
        system.GetParticles(buffer);
        Assert.Equal(2, system.ParticleCount);
        // 60 units per second for one 1/60 second frame moves the particle by 1.
        Assert.Equal(1f, buffer[0].Position.X, 3);
    }

    [Fact]
    public void The_same_seed_restarts_the_same_particles_with_the_children()
    {
        using var play = Play.Start();
        var parent = Still("Puff");
        var child = Still("Glow", parent.Transform);
        (parent.StartSpeed, child.StartSpeed) = (new FloatRange(1f, 100f), new FloatRange(1f, 100f));
        parent.Shape.Kind = ShapeKind.Circle;
        parent.RandomSeed = 1234;
        // Restarting after the seed is set gives the first burst the same starting point as the
        // one after the second Restart.
        parent.Restart(withChildren: false);
        parent.Emit(5);
        var first = Snapshot(parent);

        child.Emit(4);
        parent.Restart();
        Assert.Equal(0, child.ParticleCount);
        Assert.True(child.IsPlaying);
        parent.Emit(5);
        Assert.Equal(first, Snapshot(parent));
    }

    [Fact]
    public void A_velocity_limit_holds_particles_back_until_it_is_switched_off()
    {
        using var play = Play.Start();
        var system = Still("Goodies");
        system.StartSpeed = 600f;
        system.LimitVelocity.Enabled = true;
        system.LimitVelocity.Limit = 60f;
        system.Emit(1);
        play.Step();
        Assert.Equal(60f, Speed(system), 2);

        system.LimitVelocity.Enabled = false;
        // One frame of this gravity adds 600 / 60 = 10 units per second, enough to pass 60 once
        // the limit is off.
        system.Gravity = new Vector3(0f, 600f, 0f);
        play.Step();
        Assert.True(Speed(system) > 60f);
    }

    [Fact]
    public void A_particle_that_enters_a_box_collider_is_reported_once_and_dies()
    {
        using var play = Play.Start();
        var system = Still("Goodies");
        // World space puts particle positions in the same coordinates as the collider.
        system.Space = ParticleSpace.World;
        system.StartSpeed = 600f;
        var catcher = new SceneObject("Catcher").AddComponent<BoxCollider2D>();
        catcher.Transform.Position = new Vector3(0f, 100f, 0f);
        catcher.Size = new Vector2(40f, 40f);
        var hits = new List<BoxCollider2D>();
        system.Collision.Enabled = true;
        system.Collision.Colliders.Add(catcher);
        system.Collision.Collided += (_, collider) => hits.Add(collider);
        system.Emit(2);

        // At 600 / 60 = 10 units a frame, twelve frames cover up to 120, past the collider's
        // centre at 100.
        play.Step(12);
        // One entry for each of the two particles; a repeated report would lengthen the list.
        Assert.Equal([catcher, catcher], hits);
        Assert.Equal(0, system.ParticleCount);
    }

    /// <summary>A system that emits only when told, upwards from its origin, for a long life.</summary>
    private static ParticleSystem Still(string name, Transform? parent = null)
    {
        var system = new SceneObject(name, parent).AddComponent<ParticleSystem>();
        system.RateOverTime = 0f;
        system.StartSpeed = 0f;
        system.StartLifetime = 10f;
        return system;
    }

    private static float Speed(ParticleSystem system)
    {
        // Room for one particle only, so the caller must keep the particle it measures as the sole
        // live one.
        Span<Particle> one = new Particle[1];
        system.GetParticles(one);
        return one[0].Velocity.Length();
    }

    private static (Vector3, Vector3)[] Snapshot(ParticleSystem system)
    {
        // Sized to the live count, so no empty slots enter the comparison.
        var buffer = new Particle[system.ParticleCount];
        system.GetParticles(buffer);
        return Array.ConvertAll(buffer, p => (p.Position, p.Velocity));
    }
}
