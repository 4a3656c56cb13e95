/*
 * Plays six effects one after another over the same background and checks where each one changes
 * the screen. A calm picture is taken first, and Changed measures every later picture against it
 * within a rectangle. An effect must therefore be gone, or out of the measured area, before the
 * next is judged, which is why the test stops, destroys or outwaits each one. Pixel tests on
 * colour tell the expected effect from other changes.
 */
using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Presentation.Tests.Pictures;

// One offscreen window at a time: SDL's video state is the process's.
[Collection(Snapshots.Collection)]
public sealed class EffectPictureTests
{
    [Fact]
    public void Fire_clouds_confetti_dust_hearts_and_fog_draw_where_the_screen_expects_them()
    {
        using var play = EffectStage.Start();
        // The reference for all later comparisons, so it has to be taken before the first effect
        // starts.
        var calm = play.Step().Shoot("effects-background.png");

        var fire = Resources.Load<Template>(ParticleTemplates.FirePath)!.Instantiate().GetComponent<Fire>()!;
        fire.Transform.Position += new Vector3(0f, -30f, -9f);
        fire.StartEffect();
        var burning = play.Run(3f).Shoot("effects-fire.png");
        // Only strongly red pixels count, so a general brightening of the band would not pass as
        // flames.
        Assert.True(Changed(calm, burning, 0, 0, 640, 120, c => c.R > 200 && c.R > c.B + 90) > 0.3f, "flames fill the bottom band");
        Assert.True(Changed(calm, burning, 0, 500, 640, 1136, _ => true) < 0.02f, "the upper screen stays clear");
        // The fire is stopped, not destroyed; the ten seconds run for the clouds pass before the
        // next picture is taken.
        fire.StopEffect(2f);

        var clouds = Resources.Load<Template>(ParticleTemplates.CloudsPath)!.Instantiate().GetComponent<Clouds>()!;
        clouds.StartEffect();
        var misty = play.Run(10f).Shoot("effects-clouds.png");
        Assert.True(Changed(calm, misty, 0, 300, 80, 800, c => c.G > c.B) > 0.4f, "mist rolls in from the left");
        Assert.True(Changed(calm, misty, 560, 300, 640, 800, c => c.G > c.B) > 0.4f, "and from the right");
        // Both sides must be over 40 per cent covered while the middle stays under 10, so mist
        // spread evenly over the screen fails.
        Assert.True(Changed(calm, misty, 220, 300, 420, 800, _ => true) < 0.1f, "the middle column of tiles stays readable");
        EngineObject.Destroy(clouds.SceneObject);

        var confetti = Confetti.Show()!;
        var festive = play.Run(1.2f).Shoot("effects-confetti.png");
        Assert.True(Changed(calm, festive, 0, 600, 640, 1136, _ => true) > 0.01f, "paper scraps fall over the top half");
        EngineObject.Destroy(confetti.SceneObject);

        var piece = new SceneObject("CastlePiece");
        piece.Transform.Position = new Vector3(320f, 400f, 0f);
        var puff = Resources.Load<Template>(ParticleTemplates.CastlePuffPath)!.Instantiate(piece.Transform);
        // Local to the piece at (320, 400), so the dust sits at (320, 490), the centre of the
        // rectangle measured below.
        puff.Transform.LocalPosition = new Vector3(0f, 90f, -1f);
        puff.Transform.LocalScale = new Vector3(220f, 1f, 180f);
        var dusty = play.Run(0.3f).Shoot("effects-castle-puff.png");
        Assert.True(Changed(calm, dusty, 240, 420, 400, 560, _ => true) > 0.3f, "dust rises over the new piece");
        play.Run(1.5f);
        // The test does not destroy this one: after 0.3 and 1.5 seconds the effect has to have
        // removed itself.
        Assert.False(puff.IsAlive(), "the dust removed itself once settled");

        var hearts = Resources.Load<Template>(ParticleTemplates.ReportHeartPath)!.Instantiate();
        hearts.Transform.Position = new Vector3(120f, 800f, -1f);
        var loving = play.Run(3f).Shoot("effects-hearts.png");
        // The rectangle runs from 20 below the emitter at y 800 to 160 above it, because the
        // hearts rise.
        Assert.True(Changed(calm, loving, 80, 780, 160, 960, c => c.R > 180 && c.G < 120) > 0.01f, "hearts rise from the emblem");
        EngineObject.Destroy(hearts);

        var fog = AddFog();
        var foggy = play.Run(1.6f).Shoot("effects-fog.png");
        Assert.True(Changed(calm, foggy, 0, 0, 40, 1136, c => c.R > c.B + 40) > 0.9f, "the shade covers the edges");
        Assert.True(Changed(calm, foggy, 280, 520, 360, 620, _ => true) < 0.05f, "the hole shows the screen");
        EngineObject.Destroy(fog.SceneObject);
    }

    /// <summary>
    /// Builds the fog larger than the screen and runs an action that closes it in around the
    /// centre. On a 640 by 1136 screen the size goes from 840 by 1336 to 540 by 886. That leaves 50
    /// points at each side, and the edge check reads a strip 40 wide.
    /// </summary>
    private static ShurikenMesh AddFog()
    {
        var fog = new SceneObject("Fog").AddComponent<ShurikenMesh>();
        var screen = Zarvik.Help.TargetScreenSize;
        fog.ScreenWidth = screen.X + Zarvik.Help.TargetScreenZero.X;
        fog.ScreenHeight = screen.Y;
        var centre = new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.ScreenCenter.Y, -9f);
        fog.Build(centre, screen + new Vector3(200f, 200f, 0f), Palette.FireFog, 100f);
        fog.RunAction(new ShurikenMesh.ActionMoveTo(centre, screen - new Vector3(100f, 250f, 0f), 1.5f, 250f, 0.5f));
        return fog;
    }

    /// <summary>The share of pixels in the native rectangle that differ from the calm picture and pass the test.</summary>
    private static float Changed(Texture2D calm, Texture2D now, int x0, int y0, int x1, int y1, Func<Color32, bool> test)
    {
        var (hit, all) = (0, 0);
        // Every second pixel of every second row is read, a quarter of the area. The upper bounds
        // are exclusive, and the rectangle must not be empty, or the share becomes 0 / 0, which is
        // not a number.
        for (var y = y0; y < y1; y += 2)
        {
            for (var x = x0; x < x1; x += 2)
            {
                var (a, b) = (calm.GetPixel(x, y), now.GetPixel(x, y));
                // The three channel differences are summed, so a shift of 8 in each makes 24 and
                // still counts as unchanged.
                var moved = Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24;
                hit += moved && test(b) ? 1 : 0;
                all++;
            }
        }

        return hit / (float)all;
    }
}
