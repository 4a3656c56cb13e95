/*
 * Runs the glide after a drag: each frame an axis either coasts by a shrinking step or bounces
 * back from a border. Glide sends the active axes through GlideAxis, which calls StartBounce once
 * coasting passes an edge, then writes the position. _offsetRelative is the step while coasting
 * but the overshoot while bouncing; _bounceTime tells which.
 */
using System.Numerics;

namespace Orvo.Controls;

public partial class Scroll
{
    private void Glide(float dt)
    {
        if (_inertiaTime > InertiaTime && !IsBouncing(0) && !IsBouncing(1))
        {
            _underInertia = false;
            _bounceTime = Vector2.Zero;
            return;
        }

        for (var axis = 1; axis >= 0; axis--)
        {
            if (IsActive(axis))
            {
                GlideAxis(axis, dt);
            }
        }

        // Written after both axes are stepped, because StartBounce needs LocalPosition as the
        // previous frame left it.
        LocalPosition = _startedPosition + _offsetAbsolute;
        _inertiaTime += dt;
    }

    /// <summary>
    /// Zero means no bounce and anything above BounceTime a finished one, so StartBounce sets the
    /// tiny BounceOn to get past zero.
    /// </summary>
    private bool IsBouncing(int axis) => Get(_bounceTime, axis) is var t && t > 0f && t <= BounceTime;

    private void GlideAxis(int axis, float dt)
    {
        if (!IsBouncing(axis))
        {
            Add(ref _offsetAbsolute, axis, Get(_offsetRelative, axis));
            var position = Get(_startedPosition + _offsetAbsolute, axis);
            if (position > MinEdge(axis))
            {
                StartBounce(axis, MinEdge(axis), minimum: true);
            }
            else if (position < MaxEdge(axis))
            {
                StartBounce(axis, MaxEdge(axis), minimum: false);
            }

            Set(ref _offsetRelative, axis, Lerp(Get(_offsetRelative, axis), 0f, _inertiaTime / InertiaTime));
        }

        // Tested again instead of using an else, so that a bounce begun just above takes its first
        // step this frame.
        if (IsBouncing(axis))
        {
            Set(ref _offsetAbsolute, axis, Lerp(Get(_offsetRelative, axis), 0f, Get(_bounceTime, axis) / BounceTime));
            Add(ref _bounceTime, axis, dt);
        }
    }

    /// <summary>Turns a glide past an edge into a bounce back from at most the elastic zone, and tells of the border.</summary>
    private void StartBounce(int axis, float edge, bool minimum)
    {
        var limit = edge - Get(_startedPosition, axis);
        var b = Get(_offsetAbsolute, axis);
        // At the minimum edge, with limit 100, offset 130 and ElasticZone 20, e is 120 and d is
        // 20.
        var e = b - limit > ElasticZone ? limit + ElasticZone : b;
        var d = e - limit;
        if (minimum ? d > 0f : d < 0f)
        {
            Set(ref _startedPosition, axis, limit + Get(LocalPosition, axis) - e);
            Set(ref _offsetRelative, axis, d);
            Set(ref _bounceTime, axis, BounceOn);
            OnBorderReached?.Invoke(this, axis == 1 ? (minimum ? Border.Bottom : Border.Top) : (minimum ? Border.Left : Border.Right));
        }
        else
        {
            Set(ref _offsetAbsolute, axis, e);
        }
    }

    /// <summary>Linear interpolation with the fraction held to 0 … 1.</summary>
    private static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp(t, 0f, 1f));
}
