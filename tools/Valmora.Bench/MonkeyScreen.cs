using System;
using System.Collections.Generic;
using System.Numerics;
using System.Text;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>What is on the screen: the places a touch would reach something that listens, a fingerprint, a dump.</summary>
internal static class MonkeyScreen
{
    private static readonly List<Collider2D> Colliders = [];
    private static readonly List<Gesture> Gestures = [];

    /// <summary>A point that reaches a collider with a gesture on it or above it, and that collider's object.</summary>
    public readonly record struct Target(Vector2 Point, string Name);

    /// <summary>Every collider that a touch at its middle reaches and that some gesture hears.</summary>
    public static List<Target> Touchables(PixelSize window)
    {
        var targets = new List<Target>();
        Colliders.Clear();
        foreach (var root in OnScreen.Roots())
        {
            root.GetComponentsInChildren(Colliders);
        }

        foreach (var collider in Colliders)
        {
            if (!collider.IsActiveAndEnabled || !collider.ReceivesTouches)
            {
                continue;
            }

            var centre = collider.Transform.TransformPoint(new Vector3(collider.Offset, 0f));
            foreach (var layer in Touch.Layers)
            {
                if (layer.Camera is not { IsActiveAndEnabled: true } camera)
                {
                    continue;
                }

                var screen = camera.WorldToScreenPoint(centre);
                var point = new Vector2(screen.X, screen.Y);
                if (point.X < 0f || point.Y < 0f || point.X >= window.Width || point.Y >= window.Height)
                {
                    // Off the screen: a finger cannot reach it.
                    break;
                }

                if (Touch.HitTest(point) is { } hit)
                {
                    if (hit.Target.Transform.IsChildOf(collider.Transform) && Hears(hit.Target))
                    {
                        targets.Add(new Target(point, collider.SceneObject.Name));
                    }

                    break;
                }
            }
        }

        return targets;
    }

    private static bool Hears(SceneObject target)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            Gestures.Clear();
            t.SceneObject.GetComponents(Gestures);
            if (Gestures.Exists(static g => g.IsActiveAndEnabled))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A hash of the names and nesting of every active object: it changes whenever a screen, panel or dialog comes or goes.</summary>
    public static int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var root in OnScreen.Roots())
        {
            Add(root.Transform, 0, ref hash);
        }

        return hash.ToHashCode();
    }

    private static void Add(Transform at, int depth, ref HashCode hash)
    {
        if (!at.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        hash.Add(depth);
        hash.Add(at.SceneObject.Name, StringComparer.Ordinal);
        foreach (var child in at.Children)
        {
            Add(child, depth + 1, ref hash);
        }
    }

    /// <summary>The active objects, five levels deep, with the touchable ones marked.</summary>
    public static string Dump(PixelSize window)
    {
        var touchable = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            foreach (var target in Touchables(window))
            {
                touchable.Add(target.Name);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            // A world broken enough to fail here still shows its tree below.
        }

        var text = new StringBuilder();
        text.Append("touch ").AppendLine(Touch.Enabled ? "on" : "off");
        foreach (var root in OnScreen.Roots())
        {
            Write(root.Transform, 0, touchable, text);
        }

        return text.ToString();
    }

    private static void Write(Transform at, int depth, HashSet<string> touchable, StringBuilder text)
    {
        if (!at.SceneObject.ActiveInHierarchy || depth > 5)
        {
            return;
        }

        text.Append(' ', 2 + (depth * 2)).Append(at.SceneObject.Name);
        if (touchable.Contains(at.SceneObject.Name))
        {
            text.Append("  [touchable]");
        }

        text.AppendLine();
        foreach (var child in at.Children)
        {
            Write(child, depth + 1, touchable, text);
        }
    }
}

/// <summary>Seeds derived from seeds, so each career and launch has its own stream and any one can be replayed alone.</summary>
internal static class MonkeyRandom
{
    public static int Mix(int seed, int index)
    {
        var x = ((ulong)(uint)seed << 32) | (uint)index;
        x ^= x >> 33;
        x *= 0xff51afd7ed558ccdUL;
        x ^= x >> 33;
        x *= 0xc4ceb9fe1a85ec53UL;
        x ^= x >> 33;
        return (int)(x & 0x7fffffff);
    }
}
