using System.Numerics;
using System.Text;
using Valmora.Engine;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Bench;

/// <summary>What the ruler reads off the screen: where to tap an object, what is under another, what is showing.</summary>
internal static class ReignsScreen
{
    /// <summary>Where a tap reaches the middle of the object's collider; none when something else would take it.</summary>
    public static Vector2? PointOf(Transform target)
    {
        var collider = target.SceneObject.GetComponentInChildren<Collider2D>();
        if (collider is null || !target.SceneObject.ActiveInHierarchy)
            return null;
        var centre = collider.Transform.TransformPoint(new Vector3(collider.Offset, 0f));
        foreach (var layer in Touch.Layers)
        {
            if (layer.Camera is not { } camera)
                continue;
            var screen = camera.WorldToScreenPoint(centre);
            var point = new Vector2(screen.X, screen.Y);
            if (Touch.HitTest(point) is { } hit)
                return hit.Target.Transform.IsChildOf(target) ? point : null;
        }

        return null;
    }

    /// <summary>The first active object of that name under the given one.</summary>
    public static Transform? FindUnder(Transform under, string name)
    {
        foreach (var child in under.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy)
                continue;
            if (child.SceneObject.Name == name)
                return child;
            if (FindUnder(child, name) is { } deeper)
                return deeper;
        }

        return null;
    }

    /// <summary>The active objects, four levels deep, to say where a reign got stuck.</summary>
    public static string Tree()
    {
        var text = new StringBuilder();
        foreach (var scene in EngineScenes.Loaded)
        {
            foreach (var root in scene.Roots)
                Write(root.Transform, 0, text);
        }

        foreach (var root in EngineScenes.KeptAcrossLoads.Roots)
            Write(root.Transform, 0, text);
        return text.ToString();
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
