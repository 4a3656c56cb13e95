/*
 * Checks the components that steer or clean up particle systems: the helper that destroys a
 * finished effect, the orbit that pulls particles to a centre, and the burst of goodies that flies
 * into a counter. Each test runs in Isolated.Run and moves time on with Step, Wait or Until, then
 * reads the particles, components and objects left at that moment.
 */
using System;
using System.Numerics;
using Orvo.Controls;
using Valmora.Engine;
using Valmora.Engine.Particles;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Controls;

public class ParticleViewTests
{
    [Fact]
    public void A_particle_helper_waits_for_the_first_particle_and_destroys_its_object_the_frame_after_the_last() => Isolated.Run(static play =>
    {
        var system = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        (system.RateOverTime, system.StartLifetime) = (0f, 0.1f);
        system.SceneObject.AddComponent<ParticleHelper>()._system = system;
        // With a rate of zero nothing has been emitted yet. An empty system must not count as
        // finished before its first particle, or the effect would vanish unseen.
        play.Step(30);
        Assert.True(system.SceneObject.IsAlive());

        system.Emit(2);
        play.Step(3);
        Assert.True(system.SceneObject.IsAlive());
        play.Until(() => system.ParticleCount == 0);
        // The helper needs one more frame after the count reaches zero to act on it.
        play.Step();
        Assert.False(system.SceneObject.IsAlive());

        // Without a system there is nothing to wait for.
        var bare = new SceneObject("Bare");
        // With no system the delay alone decides: still there after 0.4 s, gone after 0.6 s.
        bare.AddComponent<ParticleHelper>()._destroyDelay = 0.5f;
        play.Wait(0.4f);
        Assert.True(bare.IsAlive());
        play.Wait(0.2f);
        Assert.False(bare.IsAlive());
    });

    [Fact]
    public void An_orbit_pulls_world_particles_toward_its_centre_and_warns_for_a_local_system() => Isolated.Run(static play =>
    {
        var system = new SceneObject("Goodies").AddComponent<ParticleSystem>();
        (system.RateOverTime, system.StartSpeed, system.Space) = (0f, 0f, ParticleSpace.World);
        var centre = new SceneObject("Centre");
        // Straight above the particle and off by 5 in depth: the pull must leave X at zero and
        // must not touch Z.
        centre.Transform.Position = new Vector3(0f, 300f, 5f);
        var orbit = system.SceneObject.AddComponent<ParticlesOrbit>();
        (orbit.CenterOfGravity, orbit.Strength) = (centre.Transform, 2f);
        // The start speed is zero, so the velocity read below comes from the pull alone.
        system.Emit(1);
        play.Step(3);

        var particle = new Particle[orbit.m_Particles.Length];
        Assert.Equal(system.MaxParticles, particle.Length);
        system.GetParticles(particle);
        Assert.Equal(0f, particle[0].Velocity.X, 3);
        Assert.True(particle[0].Velocity.Y >= 4f);
        Assert.Equal(0f, particle[0].Velocity.Z);

        // Space is left at its default here, and that is what draws the warning.
        var local = new SceneObject("Local").AddComponent<ParticleSystem>();
        local.SceneObject.AddComponent<ParticlesOrbit>();
        play.Step();
        Assert.Contains(play.Logs, l => l.Level == LogLevel.Warning && l.Message.StartsWith("You can only use the Center of gravity", StringComparison.Ordinal));
    });

    [Fact]
    public void Goodies_scatter_then_fly_into_the_catcher_one_call_each_and_the_catcher_goes_with_the_burst() => Isolated.Run(static play =>
    {
        var counter = new SceneObject("Counter");
        counter.Transform.Position = new Vector3(500f, 900f, 0f);
        var (caught, completed) = (0, 0);
        var puff = GoodiesPuff.Invoke(
            new Vector3(100f, 100f, 0f),
            counter.Transform,
            8,
            () => caught++,
            new Material(Shader.Find(Shader.SpritesDefault), "Coin"),
            24f,
            new Vector2(80f, 80f),
            () => completed++,
            40f,
            1f,
            new Vector2(0f, 90f),
            new Vector2(100f, 200f))!;
        // The burst starts at the given X and Y, but its depth becomes -10.
        Assert.Equal(new Vector3(100f, 100f, -10f), puff.Transform.Position);
        var marker = puff.GravityMarker!;
        Assert.Same(counter.Transform, marker.Transform.Parent);
        Assert.Equal(new Vector2(80f, 80f), marker.Size);
        // The marker sits on the counter as a catch area only, so it must not intercept touches
        // there.
        Assert.False(marker.ReceivesTouches);
        Assert.False(puff.Gravitation!.Enabled);

        // Just before the turn: all 8 goodies are alive, slowed by the velocity limit, and none is
        // caught. By 1.1 s the limit has given way to gravity.
        play.Wait(0.9f);
        Assert.Equal((8, 0), (puff.ParticleSystem!.ParticleCount, caught));
        Assert.True(puff.ParticleSystem.LimitVelocity.Enabled);
        play.Wait(0.2f);
        Assert.True(puff.Gravitation.Enabled);
        Assert.False(puff.ParticleSystem.LimitVelocity.Enabled);

        play.Until(() => !puff.IsAlive(), timeoutSeconds: 5f);
        // The catch callback ran once per particle, the completion callback once for the whole
        // burst.
        Assert.Equal((8, 1), (caught, completed));
        // The marker hangs under the counter, not the burst, so it has to be removed separately
        // and is checked a frame later.
        play.Step();
        Assert.False(marker.IsAlive());
    });
}
