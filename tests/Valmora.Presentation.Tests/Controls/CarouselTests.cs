/*
 * Covers the ring carousel and the list box built on it: wrapping, snapping, coasting, taps,
 * limits at the ends and the look of items near the edges. Ring and ListBox build loaded lists of
 * plain controls whose items lie 100 apart. Tests move them either directly, with Scroll,
 * CorrectDelta and SnapTo, or by touches sent through play. Positions then reads the item offsets
 * back, and most asserts compare those.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using static Valmora.Presentation.Tests.Controls.Controls;

namespace Valmora.Presentation.Tests.Controls;

public sealed class CarouselTests
{
    [Fact]
    public void A_ring_of_five_wraps_its_last_item_before_the_first_and_a_slow_drag_snaps_the_nearest_onto_the_centre() => Isolated.Run(static play =>
    {
        play.WithController();
        var ring = Ring(5, new Vector2(600f, 200f));
        // Five items 100 apart make a ring 500 long, so the last one, due at 400, is shown at 400
        // - 500 = -100.
        Near([0f, 100f, 200f, 300f, -100f], Positions(ring));
        var changes = 0;
        ring.SelectedChanged += (_, _) => changes++;

        ring.Scroll(-130f);
        // After -130 item 1 stands at -30 and item 2 at 70, so item 1 is nearest the centre and
        // the selection changes once.
        Assert.Equal((1, 1), (ring.SelectedId, changes));
        ring.SnapTo(ring.SelectedId, 0.3f, null);
        play.Wait(0.25f);
        // Near the end of the 0.3 s snap the item must still be on its way from -30 to 0, which
        // rules out a jump.
        Assert.InRange(Positions(ring)[1], -10f, -1f);
        play.Wait(0.1f);

        Near([-100f, 0f, 100f, 200f, -200f], Positions(ring));
        Assert.Equal(new Vector3(0f, 0f, 0.1f), ring[1].transform.LocalPosition);
        Assert.Equal(0.9f, ring[2].transform.LocalScale.X, 4);
        Assert.Equal(0.1f, ring[2].Color.A, 4);
    });

    [Fact]
    public void A_real_drag_that_lifts_still_moving_coasts_and_then_snaps_an_item_onto_the_centre() => Isolated.Run(static play =>
    {
        play.WithController();
        var ring = Ring(7, new Vector2(640f, 300f));
        ring.transform.Position = Middle;

        play.Drag(ScreenOf(Middle + new Vector3(150f, 0f, 0f)), ScreenOf(Middle - new Vector3(150f, 0f, 0f)), frames: 6);
        // Read right after the lift, so the movement measured over the next three steps comes from
        // coasting, not from the finger.
        var released = Positions(ring)[0];
        play.Step(3);
        Assert.True(Positions(ring)[0] < released - 20f, "coasting on after the lift");

        play.Wait(3f);
        Assert.NotEqual(0, ring.SelectedId);
        Assert.InRange(Positions(ring)[ring.SelectedId], -1f, 1f);
        var centre = Positions(ring)[ring.SelectedId];
        // IEEERemainder gives the signed distance to the nearest multiple of 100, so an item at
        // 299.995 reads as -0.005 and passes, where % would give 99.995.
        Assert.All(Positions(ring), p => Assert.InRange(System.MathF.IEEERemainder(p - centre, 100f), -0.01f, 0.01f));
    });

    [Fact]
    public void Taps_step_round_the_ring_and_are_ignored_along_with_drags_when_the_list_is_not_interactive() => Isolated.Run(static play =>
    {
        play.WithController();
        var ring = Ring(4, new Vector2(600f, 200f));
        ring.transform.Position = Middle;

        play.Tap(ScreenOf(Middle - new Vector3(150f, 0f, 0f))).Wait(1f);
        // A tap left of the centre steps back by one, and from item 0 of four that wraps round to
        // item 3.
        Assert.Equal((3, 0f), (ring.SelectedId, Positions(ring)[3]));

        ring.UserInteractive = false;
        play.Tap(ScreenOf(Middle + new Vector3(150f, 0f, 0f))).Wait(0.5f);
        play.Drag(ScreenOf(Middle), ScreenOf(Middle + new Vector3(200f, 0f, 0f))).Wait(0.5f);
        Assert.Equal((3, 0f), (ring.SelectedId, Positions(ring)[3]));

        // Selection from code works with user input turned off and moves the item at once, with no
        // frame in between.
        ring.SetSelection(1);
        Assert.Equal(0f, Positions(ring)[1]);
    });

    [Fact]
    public void An_empty_list_takes_drags_and_taps_and_a_frame_of_no_time_without_failing() => Isolated.Run(static play =>
    {
        play.WithController();
        var empty = Ring(0, new Vector2(600f, 200f));
        empty.transform.Position = Middle;
        var box = Make<CarrouselListBox>();
        box.transform.Position = Middle + new Vector3(0f, 300f, 0f);
        box.Orientation = CarrouselMenu.ScrollOrientation.Vertical;
        box.ColliderSize = new Vector2(600f, 200f);
        box.Load();

        play.Tap(ScreenOf(Middle + new Vector3(150f, 0f, 0f))).Drag(ScreenOf(Middle), ScreenOf(Middle + new Vector3(200f, 0f, 0f)));
        play.Drag(ScreenOf(box.transform.Position), ScreenOf(box.transform.Position + new Vector3(0f, 80f, 0f)));
        Assert.Null(empty.Selected);
        Assert.Null(box.Selected);

        var ring = Ring(3, new Vector2(600f, 200f));
        ring.transform.Position = Middle + new Vector3(0f, -300f, 0f);
        var from = ScreenOf(ring.transform.Position);
        play.Press(from);
        // Moves the finger during frames of zero length. A speed worked out as distance over frame
        // time would be infinite or NaN here, and the asserts below check that the positions stay
        // finite and an item still settles.
        for (var i = 1; i <= 4; i++)
        {
            play.Host.Push(InputEvent.Move(from + new Vector2(-30f * i, 0f)));
            play.Frame(0f);
        }

        play.Host.Push(InputEvent.Up(from + new Vector2(-120f, 0f)));
        play.Frame(0f).Wait(2f);
        Assert.All(Positions(ring), p => Assert.True(float.IsFinite(p)));
        Assert.InRange(Positions(ring)[ring.SelectedId], -1f, 1f);
    });

    [Fact]
    public void A_list_box_starts_at_the_top_and_stops_its_first_and_last_items_inside_the_area() => Isolated.Run(static play =>
    {
        play.WithController();
        var box = ListBox(20, 550f, 0.1f);
        Assert.Equal(200f, Positions(box)[0]);

        box.Scroll(box.CorrectDelta(-500f));
        // The requested -500 is cut to -30, which leaves the first row at 170, its stop inside the
        // area; 5000 is likewise cut so that the last row stops at -170.
        Assert.Equal(170f, Positions(box)[0]);
        box.Scroll(box.CorrectDelta(5000f));
        Assert.Equal(-170f, Positions(box)[19]);

        var shortBox = ListBox(2, 550f, 0.1f);
        // Two rows do not fill the area. Even a zero move is corrected by -30, from the starting
        // 200 to the stop at 170, and a further move of 40 is then refused.
        Assert.Equal(-30f, shortBox.CorrectDelta(0f));
        shortBox.Scroll(shortBox.CorrectDelta(0f));
        Assert.Equal(0f, shortBox.CorrectDelta(40f));
    });

    [Fact]
    public void List_box_items_squeeze_and_fade_only_near_the_edges() => Isolated.Run(static play =>
    {
        play.WithController();
        var box = ListBox(20, 550f, 0.3f);
        box.Scroll(20f);

        var near = box[0];
        // Row 0 stands at 220 and is squeezed to 0.8889. It moves down by half the lost height,
        // 100 * 0.1111 / 2 = 5.5556, so its lower edge stays at 170, against the next row.
        Assert.Equal(220f - 5.5556f, near.transform.LocalPosition.Y, 3);
        Assert.Equal(0.8889f, near.transform.LocalScale.Y, 3);
        Assert.Equal(0.8889f, near.Color.A, 3);
        Assert.Equal(Vector3.One, box[2].transform.LocalScale);
        // Row 12 lies at 220 - 1200 = -980, far below the area's edge at -275, so its object is
        // switched off.
        Assert.False(box[12].SceneObject.Active);
    });

    /// <summary>
    /// Builds a loaded ring. The touch area and the items are given before Load, and a count of 0
    /// yields the empty list used above.
    /// </summary>
    private static CarrouselMenu Ring(int count, Vector2 area)
    {
        var ring = Make<CarrouselMenu>("Ring");
        ring.ColliderSize = area;
        ring.AddChilds([.. Enumerable.Range(0, count).Select(i => Make<KGUI>("Item" + i))]);
        ring.Load();
        return ring;
    }

    /// <summary>
    /// Builds a loaded vertical list; scaleStep governs the squeeze and fade of rows near the
    /// edges, and height sets where the ends stop.
    /// </summary>
    private static CarrouselListBox ListBox(int count, float height, float scaleStep)
    {
        var box = Make<CarrouselListBox>("List");
        box.Orientation = CarrouselMenu.ScrollOrientation.Vertical;
        box.ScaleStep = scaleStep;
        box.ColliderSize = new Vector2(500f, height);
        box.AddChilds([.. Enumerable.Range(0, count).Select(i => Make<KGUI>("Row" + i))]);
        box.Load();
        return box;
    }

    /// <summary>
    /// Compares positions to within 0.01 and prints the actual ones on failure. Being a member of
    /// this class, it is found ahead of the imported Near.
    /// </summary>
    private static void Near(float[] expected, float[] actual) =>
        Assert.True(expected.Zip(actual).All(p => System.MathF.Abs(p.First - p.Second) < 0.01f), string.Join(", ", actual));

    /// <summary>
    /// Gives item positions relative to the list's own X, so a ring moved to Middle reads like one
    /// at the origin. An item without a position becomes NaN, which fails the comparisons.
    /// </summary>
    private static float[] Positions(CarrouselMenu list)
    {
        return [.. Enumerable.Range(0, list.Count).Select(i => list.GetPositionOf(i, out var p) ? p - list.transform.Position.X : float.NaN)];
    }
}
