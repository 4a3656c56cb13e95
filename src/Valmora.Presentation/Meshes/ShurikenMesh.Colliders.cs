using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

public partial class ShurikenMesh
{
    /// <summary>A box over the whole screen, centred on the screen's middle, that takes every touch.</summary>
    public BoxCollider2D CreateFullCollider()
    {
        var collider = SceneObject.AddComponent<BoxCollider2D>();
        var p = transform.Position;
        collider.Offset = new Vector2((ScreenWidth * 0.5f) - p.X, (ScreenHeight * 0.5f) - p.Y);
        return collider;
    }

    /// <summary>
    /// Four boxes that cover the screen except the hole's inner rectangle, in the order left, top, right, bottom, so
    /// that touches reach only what the hole shows.
    /// </summary>
    public BoxCollider2D[] CreateHoleCollider()
    {
        var (x, y) = (transform.Position.X, transform.Position.Y);
        var (w, h, sw, sh) = (Width, Height, ScreenWidth, ScreenHeight);
        var top = Box(new Vector2(sw, sh - y - (h / 2f)), new Vector2((sw / 2f) - x, (sh - y + (h / 2f)) / 2f));
        var left = Box(new Vector2(x - (w / 2f), sh), new Vector2(-(x + (w / 2f)) / 2f, (sh / 2f) - y));
        var right = Box(new Vector2(sw - x - (w / 2f), sh), new Vector2((sw - x + (w / 2f)) / 2f, (sh / 2f) - y));
        var bottom = Box(new Vector2(sw, y - (h / 2f)), new Vector2((sw / 2f) - x, -(y + (h / 2f)) / 2f));
        return [left, top, right, bottom];
    }

    /// <summary>Destroys every box collider of the object at the end of the frame.</summary>
    public void ClearColiiders()
    {
        foreach (var collider in Boxes())
        {
            EngineObject.Destroy(collider);
        }
    }

    public void ClearColidersImmediate()
    {
        foreach (var collider in Boxes())
        {
            EngineObject.DestroyImmediate(collider);
        }
    }

    private List<BoxCollider2D> Boxes()
    {
        var boxes = new List<BoxCollider2D>();
        SceneObject.GetComponents(boxes);
        return boxes;
    }

    private BoxCollider2D Box(Vector2 size, Vector2 offset)
    {
        var collider = SceneObject.AddComponent<BoxCollider2D>();
        collider.Size = size;
        collider.Offset = offset;
        return collider;
    }
}
