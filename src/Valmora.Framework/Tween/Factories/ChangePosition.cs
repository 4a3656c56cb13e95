/*
 * Builds position tweens: each method only picks a constructor and returns the new interval
 * without running it. The By forms make a PositionBy, which selects its axes from the deltas that
 * are not 0. The To forms make a PositionTo and name the axes, since a 0 there can be a real
 * coordinate.
 */
using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>Short names for position tweens in world or local coordinates.</summary>
public static class ChangePosition
{
    public static TweenInterval By(Vector3 delta, float duration, Space space) => new PositionBy(delta, duration, space);

    public static TweenInterval By(float dx, float dy, float dz, float duration, Space space) => new PositionBy(dx, dy, dz, duration, space);

    /// <summary>
    /// PositionBy leaves out the axes with a zero delta, so y and z stay free for other tweens; a
    /// dx of 0 moves nothing.
    /// </summary>
    public static TweenInterval ByX(float dx, float duration, Space space) => new PositionBy(dx, 0f, 0f, duration, space);

    public static TweenInterval ByY(float dy, float duration, Space space) => new PositionBy(0f, dy, 0f, duration, space);

    public static TweenInterval ByZ(float dz, float duration, Space space) => new PositionBy(0f, 0f, dz, duration, space);

    public static TweenInterval ByXY(float dx, float dy, float duration, Space space) => new PositionBy(dx, dy, duration, space);

    public static TweenInterval To(Vector3 position, float duration, Space space, Axes axes) => new PositionTo(position, duration, space, axes);

    public static TweenInterval To(float x, float y, float z, float duration, Space space, Axes axes) => new PositionTo(x, y, z, duration, space, axes);

    /// <summary>
    /// Axes.X marks the zeros for y and z as fillers, not destinations.
    /// </summary>
    public static TweenInterval ToX(float x, float duration, Space space) => new PositionTo(x, 0f, 0f, duration, space, Axes.X);

    public static TweenInterval ToY(float y, float duration, Space space) => new PositionTo(0f, y, 0f, duration, space, Axes.Y);

    public static TweenInterval ToZ(float z, float duration, Space space) => new PositionTo(0f, 0f, z, duration, space, Axes.Z);

    public static TweenInterval ToXY(float x, float y, float duration, Space space) => new PositionTo(x, y, 0f, duration, space, Axes.XY);
}
