/*
 * Checks two pieces of arithmetic with values worked out by hand: evaluating keyframe curves, and
 * deriving a RectTransform's size and position from its parent, anchors, offsets and pivot.
 */
using System.Numerics;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class CurveAndRectTests
{
    [Fact]
    public void A_curve_holds_its_ends_and_follows_its_tangents_between_keys()
    {
        var line = KeyframeCurve.Linear(0f, 0f, 2f, 1f);
        Assert.Equal(0.25f, line.Evaluate(0.5f), 5);
        Assert.Equal(0f, line.Evaluate(-1f));
        Assert.Equal(1f, line.Evaluate(5f));

        // Keys are given in reverse on purpose; the curve must sort them by time.
        var ease = new KeyframeCurve(new Keyframe(1f, 1f), new Keyframe(0f, 0f));
        Assert.Equal(0f, ease[0].Time);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 5);
        // Flat tangents give 3t² - 2t³, at 0.25 that is 0.1875 - 0.03125.
        Assert.Equal(0.15625f, ease.Evaluate(0.25f), 5);
        ease.AddKey(new Keyframe(0.5f, 2f));
        Assert.Equal(3, ease.Length);
        Assert.Equal(2f, ease.Evaluate(0.5f));
        Assert.Equal(0f, new KeyframeCurve().Evaluate(3f));
    }

    [Fact]
    public void A_rect_sizes_from_its_parents_anchors_and_places_its_pivot_relative_to_them()
    {
        using var play = Play.Start();
        var parent = new SceneObject("Parent").AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(400f, 200f);
        var child = new SceneObject("Child", parent.Transform).AddComponent<RectTransform>();
        child.AnchorMin = new Vector2(0f, 0f);
        child.AnchorMax = new Vector2(0.5f, 1f);
        child.Pivot = Vector2.Zero;
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-10f, -20f);

        // The anchors span 200 by 200 of the parent, and the offsets take 10 and 20 from each
        // side. The parent's lower left corner is at (-200, -100), so the pivot lies at (-190,
        // -80).
        Assert.Equal(new Vector2(180f, 160f), child.Size);
        Assert.Equal(new Vector3(-190f, -80f, 0f), child.Transform.LocalPosition);
        Assert.Equal(new Vector2(10f, 20f), child.AnchoredPosition);

        child.SetSize(new Vector2(50f, 50f));
        Assert.Equal(new Rect(0f, 0f, 50f, 50f), child.Rect);
        // SizeDelta is the size minus the anchor span: 50 - 200.
        Assert.Equal(new Vector2(-150f, -150f), child.SizeDelta);
    }
}
