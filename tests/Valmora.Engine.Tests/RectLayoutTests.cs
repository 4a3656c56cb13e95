/*
 * Covers how rectangles report size changes, when a requested layout pass runs and how driven
 * properties are held and released. Rect builds a scene object with a RectTransform of a given
 * size, and the tests listen to DimensionsChanged. LateProbe notes the width seen in the late
 * update, which places the layout pass within the frame.
 */
using System.Collections.Generic;
using System.Numerics;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class RectLayoutTests
{
    [Fact]
    public void A_size_change_is_told_to_the_rectangle_and_to_the_stretched_ones_below_it_but_a_move_is_not()
    {
        using var play = Play.Start();
        var heard = new List<string>();
        var panel = Rect("Panel", null, new Vector2(200f, 100f));
        // Anchors from zero to one with a zero SizeDelta make the fill exactly as large as its
        // parent.
        var fill = Rect("Fill", panel, Vector2.Zero);
        (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, Vector2.One);
        var badge = Rect("Badge", panel, new Vector2(20f, 20f));
        // Subscribed after the setup, so the size changes made while building are not heard.
        foreach (var r in new[] { panel, fill, badge })
        {
            r.DimensionsChanged += changed => heard.Add($"{changed.Name} {changed.Size.X}");
        }

        panel.AnchoredPosition = new Vector2(30f, 0f);
        panel.Pivot = Vector2.Zero;
        // Assigns the size the badge already has, which must not count as a change.
        badge.SizeDelta = new Vector2(20f, 20f);
        Assert.Empty(heard);

        panel.SizeDelta = new Vector2(300f, 100f);
        // The parent reports before the stretched child. The badge is silent because its anchors
        // don't stretch, so it stays 20 wide.
        Assert.Equal(["Panel 300", "Fill 300"], heard);
    }

    [Fact]
    public void A_layout_request_finds_what_changed_after_the_updates_and_before_the_late_updates()
    {
        using var play = Play.Start();
        var wide = Rect("Wide", null, new Vector2(400f, 50f));
        var narrow = Rect("Narrow", null, new Vector2(100f, 50f));
        var child = Rect("Child", wide, Vector2.Zero);
        (child.AnchorMin, child.AnchorMax) = (Vector2.Zero, Vector2.One);
        var probe = child.SceneObject.AddComponent<LateProbe>();
        var heard = new List<float>();
        child.DimensionsChanged += r => heard.Add(r.Size.X);
        play.Step();

        // Re-parenting is not a size change of the child's own; the pass finds it.
        child.Transform.SetParent(narrow.Transform, keepWorldPlacement: false);
        Assert.Empty(heard);
        child.RequestLayout();
        // The second request must not cause a second report; a single 100 is expected.
        child.RequestLayout();
        play.Step();
        Assert.Equal([100f], heard);
        // The late update already saw 100, the width of the new parent, instead of 400, so the
        // pass ran before it.
        Assert.Equal(100f, probe.WidthSeenLate);
    }

    [Fact]
    public void A_driver_holds_the_properties_it_drives_until_it_clears_them_or_is_destroyed()
    {
        using var play = Play.Start();
        var rect = Rect("Label", null, Vector2.Zero);
        var driver = rect.SceneObject.AddComponent<LateProbe>();
        var tracker = new DrivenRectTracker();
        tracker.Add(driver, rect, DrivenProperties.SizeDeltaX);
        tracker.Add(driver, rect, DrivenProperties.SizeDeltaY);
        // The X and Y flags were added separately, yet together they satisfy the combined
        // SizeDelta query.
        Assert.True(rect.IsDriven(DrivenProperties.SizeDelta));
        Assert.Same(driver, rect.DrivenBy);

        tracker.Clear();
        Assert.Equal(DrivenProperties.None, rect.Driven);

        tracker.Add(driver, rect, DrivenProperties.Pivot);
        // The tracker isn't cleared this time; destroying the driver alone has to release the
        // pivot.
        EngineObject.Destroy(driver);
        play.Step();
        Assert.False(rect.IsDriven(DrivenProperties.Pivot));
        Assert.Null(rect.DrivenBy);
    }

    private static RectTransform Rect(string name, RectTransform? parent, Vector2 size)
    {
        // A null parent makes the object a root.
        var rect = new SceneObject(name, parent?.Transform).AddComponent<RectTransform>();
        rect.SizeDelta = size;
        return rect;
    }

    private sealed class LateProbe : Component
    {
        public float WidthSeenLate { get; private set; }

        protected override void OnLateUpdate() => WidthSeenLate = GetComponent<RectTransform>()!.Size.X;
    }
}
