/*
 * Drives a Scroll control with simulated touches and checks where its content ends up. TallContent
 * builds the same scene for each test, with content that can move 200 units either way from zero.
 * Hold performs a press and a drag but leaves the finger down, so a test can read the stretched
 * position before it releases.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Orvo;
using Orvo.Controls;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Controls;

public class ScrollTests
{
    private static readonly Vector2 Centre = new(320f, 568f);

    [Fact]
    public void A_drag_past_a_border_stops_there_or_stretches_into_the_elastic_zone() => Isolated.Run(static play =>
    {
        var scroll = TallContent(0f);
        // The borders are half the excess height: (1000 - 600) / 2 = 200 each way. In the cases
        // below, a drag of 275 passes the border by 75 but stretches only 35.36, and a drag of 400
        // stops at 200 + 50.
        Assert.Equal((200f, -200f), (scroll.BorderBottom, scroll.BorderTop));
        (float Zone, float Drag, float Expected)[] cases =
        [
            (0f, 400f, 200f),
            (50f, 275f, 235.3553f),
            (50f, 400f, 250f),
            (50f, -400f, -250f),
        ];

        foreach (var (zone, drag, expected) in cases)
        {
            // Each case must start from rest at zero, as the content still lies off centre after
            // the case before.
            scroll.JumpTo(Vector2.Zero, false);
            scroll.ElasticZone = zone;
            Hold(play, drag);
            Assert.Equal(expected, scroll.Transform.LocalPosition.Y, 2);
            play.Release(Centre + new Vector2(0f, 20f + drag)).Wait(1f);
            Assert.InRange(MathF.Abs(scroll.Transform.LocalPosition.Y), 100f, 200.1f + zone);
        }
    });

    [Fact]
    public void A_glide_into_the_edge_reports_the_border_once_and_bounces_back() => Isolated.Run(static play =>
    {
        var scroll = TallContent(50f);
        var borders = new List<Border>();
        scroll.OnBorderReached += (_, border) => borders.Add(border);
        var highest = 0f;

        play.Press(Centre);
        // Four moves, one per frame, leave the finger short of the 200 border, so only the glide
        // after release can reach it.
        for (var y = 20f; y <= 140f; y += 40f)
        {
            play.Host.Push(InputEvent.Move(Centre + new Vector2(0f, y)));
            play.Step();
        }

        play.Release(Centre + new Vector2(0f, 140f));
        for (var i = 0; i < 120; i++)
        {
            play.Step();
            highest = MathF.Max(highest, scroll.Transform.LocalPosition.Y);
        }

        Assert.Equal([Border.Bottom], borders);
        // The glide stops at the border and does not use the elastic zone of 50, unlike a held
        // drag.
        Assert.InRange(highest, 180f, 200.1f);
        Assert.InRange(scroll.Transform.LocalPosition.Y, 100f, highest - 10f);
    });

    [Fact]
    public void The_drag_resistance_is_held_within_its_range_and_a_jump_stays_inside_the_borders() => Isolated.Run(static play =>
    {
        var scroll = TallContent(0f);
        scroll.ElasticDrag = 0.5f;
        Assert.Equal(1f, scroll.ElasticDrag);
        scroll.ElasticDrag = 20f;
        Assert.Equal(10f, scroll.ElasticDrag);

        scroll.JumpTo(new Vector2(0f, 900f), false);
        Assert.Equal(200f, scroll.Transform.LocalPosition.Y);
        scroll.JumpTo(new Vector2(0f, -100f), true);
        play.Wait(1.1f);
        Assert.Equal(-100f, scroll.Transform.LocalPosition.Y, 2);
    });

    /// <summary>Content 1000 high in a view 600 high, scrolling vertically, under the framework's core and its camera.</summary>
    private static Scroll TallContent(float zone)
    {
        CoreTemplate.Register();
        // The core has to be registered before Game.Instance is read; the view and its content are
        // then built under a running game with a camera.
        Assert.NotNull(Game.Instance?.WorldCamera);
        var view = new SceneObject("View");
        view.Transform.Position = new Vector3(Centre, 0f);
        view.AddComponent<RectTransform>().SizeDelta = new Vector2(600f, 600f);
        var content = new SceneObject("Content", view.Transform);
        content.AddComponent<BoxCollider2D>().Size = new Vector2(600f, 600f);
        var scroll = content.AddComponent<Scroll>();
        scroll.ActiveAxis = Scroll.Axis.Y;
        scroll.Borders = new Rect(0f, 0f, 600f, 1000f);
        scroll.ElasticZone = zone;
        return scroll;
    }

    /// <summary>Presses, moves far enough for the drag to begin, then moves the finger <paramref name="drag"/> further.</summary>
    private static void Hold(Play play, float drag)
    {
        play.Press(Centre);
        play.Host.Push(InputEvent.Move(Centre + new Vector2(0f, 20f)));
        play.Step();
        play.Host.Push(InputEvent.Move(Centre + new Vector2(0f, 20f + drag)));
        play.Step();
    }
}
