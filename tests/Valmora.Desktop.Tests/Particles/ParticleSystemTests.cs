/*
 * Checks the particle system by stepping a headless play session and looking at particle counts,
 * bounds and the vertices of the last frame. Each test opens its own session, then gets a silent
 * emitter at (200, 300) from the System helper and adds only the emission it wants to measure. The
 * step counts and ranges work out at sixty steps to a second.
 */
using System;
using System.Linq;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;
using Valmora.Testing;
using Xunit;

namespace Valmora.Desktop.Tests.Particles;

public class ParticleSystemTests
{
    [Fact]
    public void A_one_shot_burst_emits_its_count_lives_its_lifetime_and_removes_its_object()
    {
        using var play = Play.Start();
        var burst = System("burst", looping: false);
        burst.Bursts.Add(new ParticleBurst(0f, 25));
        burst.StartLifetime = 0.5f;
        burst.StopAction = ParticleStopAction.Destroy;

        play.Step();
        Assert.Equal(25, burst.ParticleCount);
        play.Step(20);
        Assert.Equal(25, burst.ParticleCount);
        Assert.True(burst.IsAlive);

        // This makes 81 steps in all, well past the half-second lifetime, so the last particle is
        // gone and the Destroy action has taken the object with it.
        play.Step(60);
        Assert.False(burst.SceneObject.IsAlive());
    }

    [Fact]
    public void A_looping_rate_keeps_emitting_until_stopped_and_the_last_particles_then_finish()
    {
        using var play = Play.Start();
        var rain = System("rain", looping: true);
        rain.Duration = 0.5f;
        rain.RateOverTime = 30f;
        rain.StartLifetime = 1f;

        // Two seconds run through several half-second cycles, so the rate has to survive each
        // loop. At 30 a second and one second of life, about 30 particles are alive at once.
        play.Step(120);
        Assert.InRange(rain.ParticleCount, 27, 31);
        Assert.True(rain.IsEmitting);

        rain.Stop();
        // Half a lifetime after Stop about 15 of the 30 remain; the 31 steps that follow pass the
        // full second, so none can be left.
        play.Step(30);
        Assert.InRange(rain.ParticleCount, 10, 17);
        play.Step(31);
        Assert.False(rain.IsAlive);
        Assert.True(rain.SceneObject.IsAlive(), "no stop action: the object stays");
    }

    [Fact]
    public void World_space_particles_stay_behind_when_the_emitter_moves_and_local_ones_follow()
    {
        using var play = Play.Start();
        var world = System("world", looping: false, ParticleSpace.World);
        var local = System("local", looping: false, ParticleSpace.Local);
        foreach (var s in new[] { world, local })
        {
            // With no speed a particle stays where it was emitted, so the centre of the bounds
            // shows its place exactly.
            s.StartSpeed = 0f;
            s.Emit(1);
        }

        // The move must come after Emit: the world particle stays at x = 200, while the local one
        // is carried to 200 + 100 = 300.
        world.Transform.Position += new Vector3(100f, 0f, 0f);
        local.Transform.Position += new Vector3(100f, 0f, 0f);
        play.Step();

        Assert.InRange(world.Bounds.Center.X, 200f - 0.01f, 200f + 0.01f);
        Assert.InRange(local.Bounds.Center.X, 300f - 0.01f, 300f + 0.01f);
    }

    [Fact]
    public void A_scaled_line_spreads_the_pieces_without_scaling_them()
    {
        using var play = Play.Start();
        AddCamera();
        var confetti = System("confetti", looping: false, ParticleSpace.World);
        confetti.Transform.LocalScale = new Vector3(640f, 1f, 1f);
        confetti.Shape.Kind = ShapeKind.Line;
        confetti.StartSpeed = 0f;
        confetti.StartSize = 12f;
        confetti.Emit(200);

        play.Step();

        var quads = play.World.LastFrame.Vertices.ToArray().Chunk(4).ToArray();
        Assert.Equal(200, quads.Length);
        // Corners 0 and 2 are opposite, so their distance in x is the drawn width: 12, not 12
        // times the scale of 640.
        Assert.All(quads, q => Assert.InRange(MathF.Abs(q[2].Position.X - q[0].Position.X), 11.99f, 12.01f));
        // Adding half of the size to the left corner gives the centre. The line runs 320 to either
        // side of 200, and 200 pieces are enough to expect one within 40 of each end.
        var xs = quads.Select(q => q[0].Position.X + 6f).ToArray();
        Assert.InRange(xs.Min(), 200f - 320f, 200f - 280f);
        Assert.InRange(xs.Max(), 200f + 280f, 200f + 320f);
    }

    /// <summary>
    /// The rate is zero, so nothing appears until a test adds a burst, sets a rate or calls Emit.
    /// </summary>
    private static ParticleSystem System(string name, bool looping, ParticleSpace space = ParticleSpace.Local)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(200f, 300f, 0f);
        var system = o.AddComponent<ParticleSystem>();
        system.Looping = looping;
        system.Duration = 1f;
        system.RateOverTime = 0f;
        system.Space = space;
        return system;
    }

    private static void AddCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(320f, 568f, -10f);
    }
}
