/*
 * Checks small helpers for collections, bounds, dates, templates and components. The value helpers
 * are tested with plain calls, while the template and wrapper tests need scene objects and run
 * inside Isolated.Run.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Orvo;
using Orvo.Helpers;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Util;

public class HelpersTests
{
    [Fact]
    public void Cyclic_indices_wrap_at_both_ends_and_are_minus_one_when_empty()
    {
        int[] three = [10, 20, 30];

        // Index 2 is the last and wraps to 0; 7 lies outside the array and also gives 0.
        int[] forward = [0, 1, 2, 7];
        // Going back, 0 wraps to the last index 2, and -5 lands there too.
        int[] backward = [0, 2, -5];

        Assert.Equal([1, 2, 0, 0], forward.Select(i => CollectionsHelper.GetNextIndex(three, i)));
        Assert.Equal([2, 1, 2], backward.Select(i => CollectionsHelper.GetPreviousIndex(three, i)));
        Assert.Equal(-1, CollectionsHelper.GetNextIndex(Array.Empty<int>(), 0));
        Assert.Equal(-1, CollectionsHelper.GetPreviousIndex(Array.Empty<int>(), 0));
        Assert.True(CollectionsHelper.IsNullOrEmpty(null));
        Assert.True(CollectionsHelper.IsNullOrEmpty(Enumerable.Empty<int>().Select(i => i)));
        // Select over a range yields a sequence that isn't a collection, so emptiness has to be
        // found without a Count property.
        Assert.False(CollectionsHelper.IsEmpty(Enumerable.Range(0, 1).Select(i => i)));
    }

    [Fact]
    public void Formatted_collections_put_the_separator_between_items_only()
    {
        Assert.Equal("<1>, <2>, <3>", CollectionsHelper.ToFormatedString(new List<int> { 1, 2, 3 }, ", ", "<", ">"));
        Assert.Equal("", CollectionsHelper.ToFormatedString(new List<int>(), ", ", "<", ">"));
        // Here the delegate makes each item's text, 1 giving "a" and 2 giving "bb", before the
        // brackets go round it.
        Assert.Equal("[a]+[bb]", CollectionsHelper.ToFormatedString(new List<int> { 1, 2 }, i => new string(i == 1 ? 'a' : 'b', i), "+", "[", "]"));
    }

    /// <summary>
    /// The first row has its bounds reversed: 5 is below the lower bound 10, so 10 is returned at
    /// once. Testing the upper bound first would give 1.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 1, 10)]
    [InlineData(5, 1, 10, 5)]
    [InlineData(-3, 1, 10, 1)]
    [InlineData(30, 1, 10, 10)]
    public void Bounds_test_the_lower_one_first(int value, int min, int max, int expected)
    {
        Assert.Equal(expected, NormalizeHelper.MinMax(value, min, max));
        Assert.Equal((long)expected, NormalizeHelper.MinMax((long)value, min, max));
        Assert.Equal((float)expected, NormalizeHelper.MinMax((float)value, min, max));
    }

    [Fact]
    public void Unix_timestamps_drop_the_fraction_and_read_back_in_local_time()
    {
        // The 900 milliseconds tell cutting off from rounding, which would give 31.
        var instant = new DateTime(1970, 1, 1, 0, 0, 30, 900, DateTimeKind.Utc);

        Assert.Equal(30UL, instant.ToUnixTimestamp());
        // A local time is converted to UTC first, so both forms of the instant give the same
        // stamp.
        Assert.Equal(30UL, instant.ToLocalTime().ToUnixTimestamp());
        Assert.Equal(DateTimeKind.Local, DateTimeExtension.FromUnixTimestamp(1_700_000_000).Kind);
        Assert.Equal(1_700_000_000UL, DateTimeExtension.FromUnixTimestamp(1_700_000_000).ToUnixTimestamp());
    }

    [Fact]
    public void A_date_time_that_does_not_parse_reads_as_the_smallest()
    {
        UDateTime date = new DateTime(2025, 3, 1, 9, 30, 0);
        date.OnBeforeSerialize();
        // Clearing the value shows that the next call restores it from the text written by
        // OnBeforeSerialize.
        date.dateTime = default;
        date.OnAfterDeserialize();
        Assert.Equal(new DateTime(2025, 3, 1, 9, 30, 0), (DateTime)date);

        // Text that can't be parsed replaces the good value from before with DateTime.MinValue,
        // and no exception is thrown.
        date._dateTime = "the ides of March";
        date.OnAfterDeserialize();
        Assert.Equal(DateTime.MinValue, date.dateTime);
    }

    [Fact]
    public void An_appended_template_copy_sits_at_the_parents_origin_with_its_layer() => Isolated.Run(static _ =>
    {
        // The template gets an offset, scale and rotation of its own, so that the checks can tell
        // which of them the copy keeps.
        Resources.RegisterTemplate("Prefabs/Badge", static () =>
        {
            var badge = new SceneObject("Badge");
            badge.AddComponent<Haptic>();
            badge.Transform.LocalPosition = new Vector3(5, 6, 7);
            badge.Transform.LocalScale = new Vector3(3, 3, 3);
            badge.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0, 1);
            return badge;
        });
        // The parent is moved and scaled but not rotated, so the copy's world rotation equals its
        // local one.
        var parent = new SceneObject("Panel") { Layer = 8 };
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);

        var haptic = PrefabHelper.LoadPrefab<Haptic>("Prefabs/Badge", parent.Transform, setLayer: true)!;

        var copy = haptic.SceneObject;
        Assert.Same(parent.Transform, copy.Transform.Parent);
        // Local position and scale are reset and the layer comes from the parent, while the
        // rotation checked next stays as the template had it.
        Assert.Equal((Vector3.Zero, Vector3.One, 8), (copy.Transform.LocalPosition, copy.Transform.LocalScale, copy.Layer));
        Assert.Equal(Quaternion.CreateFromYawPitchRoll(0, 0, 1), copy.Transform.Rotation);
        Assert.Same(haptic, ComponentHelper.GetComponent<Haptic>(copy));
        Assert.Same(haptic, ComponentHelper.GetComponentInterface<Haptic>(copy.Transform.SceneObject.Components[0]));
        // A null template simply gives null, but a path with no template registered makes
        // LoadPrefab throw.
        Assert.Null(PrefabHelper.Instantiate(null, parent.Transform, false));
        Assert.Throws<InvalidCastException>(() => PrefabHelper.LoadPrefab<Haptic>("Prefabs/None", parent.Transform, false));
    });

    [Fact]
    public void A_wrapper_gains_an_interface_rectangle_on_first_use_and_keeps_it() => Isolated.Run(static _ =>
    {
        var wrapper = new SceneObject("Panel").AddComponent<Wrapper>();

        // HasRectTransform only looks; reading rectTransform on the next line is what adds the
        // component. Swapping the two would break this check.
        Assert.False(wrapper.HasRectTransform);
        var rect = wrapper.rectTransform;
        Assert.True(wrapper.HasRectTransform);
        Assert.Same(rect, wrapper.SceneObject.GetComponent<RectTransform>());
        Assert.Same(rect, wrapper.rectTransform);
        Assert.Same(wrapper.Transform, wrapper.transform);
    });

    private sealed class Wrapper : BehaviourWrapper;
}
