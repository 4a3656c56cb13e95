/*
 * Steps the falling bombs effect with fixed frame lengths and checks its spawn rhythm, its
 * placement rule and its pool. Bombs come out of a pool, join Spawned while emission is on, and go
 * back to the pool when their fall is over. Tests change EmissionTime, Duration or BombSize before
 * switching emission on, so the first spawn already uses the new values.
 */
using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Effects;

public sealed class FallingBombsTests
{
    [Fact]
    public void Bombs_spawn_every_half_second_apart_from_each_other_and_fall_diagonally_across_the_screen() => Isolated.Run(static play =>
    {
        play.WithController();
        var effect = new SceneObject("FallingBombsEffect").AddComponent<FallingBombsEffect>();
        var (w, h) = (Zarvik.Help.TargetScreenSize.X, Zarvik.Help.TargetScreenSize.Y);
        // The spawn line is as long as width plus height because bombs move left as far as they
        // drop; one that starts a full screen height beyond the right edge can still cross the
        // bottom right corner.
        Assert.Equal((5, new Vector2(120f, 120f), w + h), (effect.PooledCount, effect.BombSize, effect.EmissionWidth));

        effect.EmissionEnabled = true;
        play.Frames(2, 0.25f);
        Assert.Single(effect.Spawned);
        var bomb = effect.Spawned[0];
        var start = bomb.transform.LocalPosition;
        // A 120 unit bomb starts with its centre at -60, half its own height.
        Assert.Equal((-60f, 1f), (start.Y, bomb.Color.A));

        play.Frames(6, 0.25f);
        // Another 1.5 s allows three more spawns, four in all; the range is loose because a spawn
        // that finds no free place is skipped.
        Assert.InRange(effect.Spawned.Count, 2, 4);

        var moved = bomb.transform.LocalPosition - start;
        Assert.True(moved.X < 0f && Math.Abs(moved.X - moved.Y) < 1e-3f, $"a bomb falls down and to the left: {moved}");
    });

    // A bomb as wide as the spawn line covers every place, so each later try collides and the spawn is skipped.
    [Fact]
    public void A_spawn_whose_three_places_all_lie_on_falling_bombs_is_skipped() => Isolated.Run(static play =>
    {
        play.WithController();
        var effect = new SceneObject("FallingBombsEffect").AddComponent<FallingBombsEffect>();
        // Keeps the first bomb falling through the whole 3 s of the test, so it goes on blocking
        // the line.
        effect.Duration = 20f;
        effect.BombSize = new Vector2(2f * effect.EmissionWidth, 1000f);
        effect.EmissionEnabled = true;
        play.Frames(12, 0.25f);
        Assert.Single(effect.Spawned);
    });

    [Fact]
    public void Turning_emission_off_fades_the_falling_bombs_which_return_to_the_pool_and_the_pool_grows_when_it_runs_dry() => Isolated.Run(static play =>
    {
        play.WithController();
        var effect = new SceneObject("FallingBombsEffect").AddComponent<FallingBombsEffect>();
        effect.EmissionTime = 0.1f;
        effect.Duration = 20f;
        effect.EmissionEnabled = true;
        play.Frames(40, 0.125f);
        // A copy is needed, as Spawned is emptied the moment emission is turned off while the
        // bombs themselves live on.
        var falling = System.Linq.Enumerable.ToArray(effect.Spawned);
        Assert.True(falling.Length > 5, $"more than the first five bombs fall: {falling.Length}");
        Assert.Equal(0, effect.PooledCount);

        effect.EmissionEnabled = false;
        Assert.Empty(effect.Spawned);
        play.Frames(5, 0.125f);
        Assert.All(falling, b => Assert.Equal(0f, b.Color.A, 3));
        Assert.All(falling, b => Assert.True(b.SceneObject.Active, "a faded bomb keeps falling"));

        // These 25 s outlast the 20 s fall, so every bomb is back. The pool then holds all of
        // them, more than the five it began with.
        play.Frames(200, 0.125f);
        Assert.Equal(falling.Length, effect.PooledCount);
        Assert.All(falling, b => Assert.False(b.SceneObject.Active));
    });
}
