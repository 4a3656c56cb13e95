/*
 * Turns the drag gesture's states into movement of the scroll content. A beginning drag records
 * the content's and finger's starting points, and each change sets the position to start plus
 * total finger travel, after the border check has had its chance to alter both terms. The steps
 * between changes go into a ring buffer, from which the end of the drag averages the movement it
 * leaves in the inertia fields.
 */
using System;
using System.Numerics;
using Valmora.Engine;

namespace Orvo.Controls;

public partial class Scroll
{
    private void OnDrag(object? sender, GestureStateChangedEventArgs e)
    {
        switch (e.State)
        {
            case GestureState.Began:
                BeginDrag();
                break;
            case GestureState.Changed:
                ContinueDrag();
                break;
            case GestureState.Ended:
                EndDrag();
                break;
        }
    }

    private void BeginDrag()
    {
        _startedPosition = LocalPosition;
        _currentPoint = _prevPoint = _startedPoint = FingerPoint();
        _underInertia = false;
        _bounceTime = Vector2.Zero;
        // Steps left from an earlier drag would otherwise count in the average taken by EndDrag.
        Array.Clear(_lastOffsets);
        _lastOffsetIdx = 0;
    }

    private void ContinueDrag()
    {
        _prevPoint = _currentPoint;
        _currentPoint = FingerPoint();
        var moved = _currentPoint - _startedPoint;
        // Subtracting the transformed origin cancels the content's own position, leaving a pure
        // displacement in its local space.
        var local = Content.InverseTransformPoint(new Vector3(moved, 0f)) - Content.InverseTransformPoint(Vector3.Zero);
        _offsetAbsolute = new Vector2(local.X, local.Y);
        // Must run before the position is set, since it may rewrite both the start and the offset
        // summed below.
        CheckBorders();
        LocalPosition = _startedPosition + _offsetAbsolute;
        Remember(_currentPoint - _prevPoint);
    }

    private void EndDrag()
    {
        Remember(_currentPoint - _prevPoint);
        var sum = Vector2.Zero;
        var count = 0;
        foreach (var offset in _lastOffsets)
        {
            // Unfilled slots and motionless steps are left out, so they do not dilute the average:
            // steps 4, 0 and 6 give 5.
            if (offset != Vector2.Zero)
            {
                sum += offset;
                count++;
            }
        }

        _offsetRelative = count == 0 ? Vector2.Zero : sum / count;
        _startedPoint = Vector2.Zero;
        _inertiaTime = 0f;
        _underInertia = true;
    }

    private void Remember(Vector2 movement)
    {
        _lastOffsets[_lastOffsetIdx] = movement;
        _lastOffsetIdx = (_lastOffsetIdx + 1) % RingSize;
    }

    /// <summary>The finger in world units of the world camera, or of the touch's own camera without a game.</summary>
    private Vector2 FingerPoint()
    {
        var screen = _gesture?.ScreenPosition ?? Vector2.Zero;
        var camera = Game.Instance?.WorldCamera ?? _gesture?.Touch?.Camera;
        var world = camera?.ScreenToWorldPoint(new Vector3(screen, 0f)) ?? new Vector3(screen, 0f);
        // An inactive axis reads 0 at every call, so its differences, and with them the drag along
        // it, stay 0.
        return new Vector2(IsActive(0) ? world.X : 0f, IsActive(1) ? world.Y : 0f);
    }

    private void CheckBorders()
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (!IsActive(axis))
            {
                continue;
            }

            var position = Get(_startedPosition + _offsetAbsolute, axis);
            if (position > MinEdge(axis))
            {
                // The limit is the offset at which the content sits exactly on the edge.
                HoldAtMinEdge(axis, MinEdge(axis) - Get(_startedPosition, axis));
            }
            else if (position < MaxEdge(axis))
            {
                HoldAtMaxEdge(axis, MaxEdge(axis) - Get(_startedPosition, axis));
            }
        }
    }

    /// <summary>A pull past the largest position: eases toward the elastic zone, then absorbs further movement.</summary>
    private void HoldAtMinEdge(int axis, float limit)
    {
        var b = Get(_offsetAbsolute, axis);
        var z = ElasticZone;
        var g = ElasticDrag;
        // Finger travel past the edge that fills the zone: a zone of 100 with drag 2 takes 200.
        var f = z * g;
        if (z == 0f)
        {
            // Shifting the start pins the content to the edge and lets it follow at once when the
            // finger turns back.
            Add(ref _startedPosition, axis, limit - b);
        }
        else if (b > limit + f)
        {
            // With limit 0, zone 100, drag 2 and offset 250, the start moves by -50 and the offset
            // becomes 150, so the content rests 100 past the edge.
            Add(ref _startedPosition, axis, limit - b + f);
            Add(ref _offsetAbsolute, axis, g > 1f ? -(g - 1f) * z : 0f);
        }
        else
        {
            // The sine rises quickly, then flattens: halfway through the travel, 100 of 200, the
            // content is already about 71 of 100 into the zone.
            Set(ref _offsetAbsolute, axis, limit + (z * MathF.Sin(MathF.PI / 2f * Clamp((b - limit) / f, 0f, 1f))));
        }
    }

    /// <summary>The mirror image of <see cref="HoldAtMinEdge"/> at the smallest position.</summary>
    private void HoldAtMaxEdge(int axis, float limit)
    {
        var b = Get(_offsetAbsolute, axis);
        var z = ElasticZone;
        var g = ElasticDrag;
        var f = z * g;
        if (z == 0f)
        {
            Add(ref _startedPosition, axis, limit - b);
        }
        else if (b < limit - f)
        {
            // Signs flip here: offset -250 with the same numbers moves the start by +50 and the
            // offset to -150, resting 100 beyond the edge.
            Add(ref _startedPosition, axis, limit - b - f);
            Add(ref _offsetAbsolute, axis, g > 1f ? (g - 1f) * z : 0f);
        }
        else
        {
            Set(ref _offsetAbsolute, axis, limit - (z * MathF.Sin(MathF.PI / 2f * Clamp((limit - b) / f, 0f, 1f))));
        }
    }
}
