using System.Collections.Generic;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// Follows the one finger. On touch-down the nearest collider under it that takes touches (through the touch layers,
/// in order) is the target, even if it has no gesture; the touch then goes to the gestures of the target and of its
/// ancestors. A collider takes touches while the switch that governs it is on: the nearest local touch input on its
/// object or above it, else the shared one.
/// </summary>
internal sealed class TouchSystem
{
    private readonly List<Collider2D> _colliders = [];
    private readonly List<TouchInput> _inputs = [];
    private readonly List<Gesture> _following = [];
    private readonly List<Gesture> _scratch = [];
    private readonly TouchPoint _touch = new();
    private bool _down;
    private Collider2D? _held;

    public List<TouchLayer> Layers { get; } = [];

    /// <summary>True while an enabled shared touch input is active.</summary>
    public bool Enabled { get; private set; }

    /// <summary>Set once any touch input has been made local; until then no collider needs its ancestors searched.</summary>
    public bool HasLocalInputs { get; set; }

    public void SetRegistered(Collider2D collider, bool active) => Toggle(_colliders, collider, active);

    public void SetRegistered(TouchInput input, bool active)
    {
        Toggle(_inputs, input, active);
        Enabled = _inputs.Exists(static i => !i.Local);
        if (_held is { IsLive: true } held && !TakesTouches(held))
        {
            CancelTouch();
        }
    }

    /// <summary>Whether the switch that governs the collider is on.</summary>
    public bool TakesTouches(Collider2D collider)
    {
        if (HasLocalInputs)
        {
            for (var t = collider.Transform; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<TouchInput>() is { Local: true } local)
                {
                    return local.IsActiveAndEnabled;
                }
            }
        }

        return Enabled;
    }

    /// <summary>A layer that becomes active joins before the layers of cameras drawn under it.</summary>
    public void SetLayerActive(TouchLayer layer, bool active)
    {
        if (!active)
        {
            Layers.Remove(layer);
            return;
        }

        var depth = layer.Camera?.Depth ?? 0f;
        var index = Layers.FindIndex(l => (l.Camera?.Depth ?? 0f) < depth);
        Layers.Insert(index < 0 ? Layers.Count : index, layer);
    }

    public void MoveLayer(TouchLayer layer, int index)
    {
        Layers.Remove(layer);
        Layers.Insert(System.Math.Clamp(index, 0, Layers.Count), layer);
    }

    public void Handle(in InputEvent e)
    {
        if (_held is { IsLive: true } held && !TakesTouches(held))
        {
            CancelTouch();
        }

        switch (e.Kind)
        {
            case InputKind.PointerDown:
                Down(e.Position);
                break;
            case InputKind.PointerMove when _down:
                Dispatch(e.Position, static (g, t) => g.Move(t));
                break;
            case InputKind.PointerUp when _down:
                Up(e.Position);
                break;
            case InputKind.Wheel when !_down:
                Wheel(e.Position, e.Notches);
                break;
        }
    }

    /// <summary>The nearest collider under a screen point through the first touch layer that sees one.</summary>
    public TouchHit? HitTest(Vector2 screen)
    {
        foreach (var layer in Layers)
        {
            if (layer.Camera is { } camera && camera.IsActiveAndEnabled && Nearest(camera, screen) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private void Down(Vector2 screen)
    {
        CancelTouch();
        if (HitTest(screen) is not { } hit)
        {
            return;
        }

        _down = true;
        _held = hit.Collider;
        _touch.Begin(screen, hit, Time.UnscaledElapsed);
        CollectGestures(hit.Target);
        for (var i = 0; i < _following.Count && _down; i++)
        {
            _following[i].Begin(_touch);
        }
    }

    private void Up(Vector2 screen)
    {
        Dispatch(screen, static (g, t) => g.End(t));
        _down = false;
        _held = null;
        _following.Clear();
        _touch.Reset();
    }

    /// <summary>The wheel turns the nearest wheel gesture on the object under the pointer or its ancestors.</summary>
    private void Wheel(Vector2 screen, float notches)
    {
        if (HitTest(screen) is not { } hit)
        {
            return;
        }

        for (var t = hit.Target.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<WheelGesture>() is { IsActiveAndEnabled: true } wheel)
            {
                wheel.Turn(notches);
                return;
            }
        }
    }

    private void Dispatch(Vector2 screen, System.Action<Gesture, TouchPoint> step)
    {
        _touch.MoveTo(screen);
        for (var i = 0; i < _following.Count && _down; i++)
        {
            var gesture = _following[i];
            if (gesture.IsActiveAndEnabled)
            {
                step(gesture, _touch);
            }
        }
    }

    private void CancelTouch()
    {
        if (!_down)
        {
            return;
        }

        _down = false;
        _held = null;
        foreach (var gesture in _following)
        {
            gesture.Cancel();
        }

        _following.Clear();
        _touch.Reset();
    }

    private void CollectGestures(SceneObject target)
    {
        _following.Clear();
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            _scratch.Clear();
            t.SceneObject.GetComponents(_scratch);
            foreach (var g in _scratch)
            {
                if (g.IsActiveAndEnabled)
                {
                    _following.Add(g);
                }
            }
        }

        _scratch.Clear();
    }

    /// <summary>Smallest z wins; among equals the collider enabled last (drawn later, on top).</summary>
    private TouchHit? Nearest(Camera camera, Vector2 screen)
    {
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        var point = new Vector2(world.X, world.Y);
        Collider2D? best = null;
        var bestZ = float.MaxValue;
        foreach (var c in _colliders)
        {
            if (!c.ReceivesTouches || !LayerMask.Contains(camera.CullingMask, c.SceneObject.Layer) || !c.OverlapPoint(point) || !TakesTouches(c))
            {
                continue;
            }

            var z = c.Transform.Position.Z;
            if (z <= bestZ)
            {
                best = c;
                bestZ = z;
            }
        }

        return best is null ? null : new TouchHit(best.SceneObject, best, camera, world);
    }

    private static void Toggle<T>(List<T> list, T item, bool add)
    {
        if (add)
        {
            list.Add(item);
        }
        else
        {
            list.Remove(item);
        }
    }
}
