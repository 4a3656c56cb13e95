/*
 * Checks how a child's placement follows from its parents and back again: composing, inverting,
 * reparenting, collapsed scales and forbidden cycles. Each test opens a Play before it creates
 * objects, then compares positions through AssertNear, which allows for rounding.
 */
using System.Numerics;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void World_placement_combines_the_parents_position_rotation_and_scale()
    {
        using var play = Play.Start();
        var parent = new SceneObject("P").Transform;
        parent.LocalPosition = new Vector3(100f, 50f, 0f);
        parent.LocalRotation = Angles.FromZ(90f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new SceneObject("C", parent).Transform;
        // Scale, then rotation, then position apply: (10, 0, -1) doubles to (20, 0, -1), turns by
        // 90 degrees to (0, 20, -1), and moves by (100, 50, 0) to (100, 70, -1).
        child.LocalPosition = new Vector3(10f, 0f, -1f);

        AssertNear(new Vector3(100f, 70f, -1f), child.Position);
        AssertNear(child.LocalPosition, parent.InverseTransformPoint(child.Position));
        Assert.Equal(90f, child.Rotation.ToEulerZ(), 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_placement_only_when_asked(bool keep)
    {
        using var play = Play.Start();
        var a = new SceneObject("A").Transform;
        a.LocalPosition = new Vector3(10f, 10f, 0f);
        var b = new SceneObject("B").Transform;
        b.LocalPosition = new Vector3(-20f, 5f, 0f);
        b.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var c = new SceneObject("C", a).Transform;
        c.LocalPosition = new Vector3(1f, 2f, 0f);

        c.SetParent(b, keep);
        if (keep)
        {
            // The world position under A was (10 + 1, 10 + 2). To hold it under B, the local
            // position has to become (31 / 0.5, 7 / 0.5) = (62, 14) and the local scale 2.
            AssertNear(new Vector3(11f, 12f, 0f), c.Position);
            AssertNear(Vector3.One, c.LossyScale);
        }
        else
        {
            // The local values stay, so the object moves in the world, here to (-19.5, 6).
            AssertNear(new Vector3(1f, 2f, 0f), c.LocalPosition);
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    public void A_zero_scale_never_gives_NaN(float sx, float sy)
    {
        using var play = Play.Start();
        var parent = new SceneObject("Flip").Transform;
        parent.LocalPosition = new Vector3(5f, 5f, 0f);
        // A zero scale has no inverse, and dividing by it can yield NaN. Setting a world position,
        // InverseTransformPoint and a keeping reparent all need that inverse, so each is tried
        // below.
        parent.LocalScale = new Vector3(sx, sy, 1f);
        var child = new SceneObject("C", parent).Transform;

        child.Position = new Vector3(30f, 40f, 0f);
        var other = new SceneObject("O").Transform;
        other.LocalPosition = new Vector3(7f, 8f, 0f);
        other.SetParent(parent, keepWorldPlacement: true);

        foreach (var v in new[] { child.LocalPosition, parent.InverseTransformPoint(new Vector3(1f, 2f, 3f)), other.LocalPosition, other.LocalScale, child.Position })
        {
            Assert.False(float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z), $"NaN in {v}");
        }
    }

    [Fact]
    public void An_object_cannot_become_a_child_of_its_descendant()
    {
        using var play = Play.Start();
        var a = new SceneObject("A").Transform;
        var b = new SceneObject("B", a).Transform;
        // Accepting this would close a loop in which a walk up the parents never ends.
        Assert.Throws<System.InvalidOperationException>(() => a.SetParent(b));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}

internal static class QuaternionTestExtensions
{
    /// <summary>
    /// Reads the angle about Z in degrees, the unit Angles.FromZ takes.
    /// </summary>
    public static float ToEulerZ(this Quaternion q) => Angles.ToEuler(q).Z;
}
