using System.Collections.Generic;
using System.Numerics;
using System.Text;
using Valmora.Engine;

namespace Valmora.Testing;

/// <summary>What a player reads off the screen: where a touch lands, what is showing, and where play got stuck.</summary>
public static class OnScreen
{
    /// <summary>
    /// The screen point over the middle of the target's collider and what a touch there hits, seen through the
    /// first touch layer that hits anything; none when the target has no collider or no layer hits there.
    /// </summary>
    public static (Vector2 Point, SceneObject Hit)? TouchOn(Transform target)
    {
        if (target.SceneObject.GetComponentInChildren<Collider2D>() is not { } collider)
            return null;
        var centre = collider.Transform.TransformPoint(new Vector3(collider.Offset, 0f));
        foreach (var layer in Touch.Layers)
        {
            if (layer.Camera is not { } camera)
                continue;
            var screen = camera.WorldToScreenPoint(centre);
            var point = new Vector2(screen.X, screen.Y);
            if (Touch.HitTest(point) is { } hit)
                return (point, hit.Target);
        }

        return null;
    }

    /// <summary>The first active object of that name under the given one, looking only through active ones.</summary>
    public static Transform? FindActiveUnder(Transform under, string name)
    {
        foreach (var child in under.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy)
                continue;
            if (child.SceneObject.Name == name)
                return child;
            if (FindActiveUnder(child, name) is { } deeper)
                return deeper;
        }

        return null;
    }

    /// <summary>The active objects of every loaded scene, four levels deep, one a line, indented by depth.</summary>
    public static string Tree()
    {
        var text = new StringBuilder();
        foreach (var root in Roots())
            Write(root.Transform, 0, text);
        return text.ToString();
    }

    /// <summary>The root objects of every loaded scene, then those kept across loads.</summary>
    public static IEnumerable<SceneObject> Roots()
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
                yield return root;
        }

        foreach (var root in Scenes.KeptAcrossLoads.Roots)
            yield return root;
    }

    private static void Write(Transform at, int depth, StringBuilder text)
    {
        if (!at.SceneObject.ActiveInHierarchy || depth > 3)
            return;
        text.Append(' ', depth * 2).AppendLine(at.SceneObject.Name);
        foreach (var child in at.Children)
            Write(child, depth + 1, text);
    }
}
