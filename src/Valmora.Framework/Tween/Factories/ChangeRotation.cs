/*
 * Builds rotation tweens from Euler degrees and returns them without running them. The By forms
 * hand over deltas, with 0 for the axes not named. The To forms hand over end angles with the axes
 * to turn, and the single-axis ones go through the component To, so RotationDirection.ShortestArc
 * is set in only two places.
 */
using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>Short names for rotation tweens in Euler degrees; the To forms turn along the shorter arc.</summary>
public static class ChangeRotation
{
    public static TweenInterval By(Vector3 angles, float duration, Space space) => new RotationBy(angles, duration, space);

    public static TweenInterval By(float dx, float dy, float dz, float duration, Space space) => new RotationBy(dx, dy, dz, duration, space);

    public static TweenInterval ByX(float dx, float duration, Space space) => new RotationBy(dx, 0f, 0f, duration, space);

    public static TweenInterval ByY(float dy, float duration, Space space) => new RotationBy(0f, dy, 0f, duration, space);

    public static TweenInterval ByZ(float dz, float duration, Space space) => new RotationBy(0f, 0f, dz, duration, space);

    public static TweenInterval To(Vector3 angles, float duration, Space space, Axes axes) =>
        new RotationTo(angles, duration, RotationDirection.ShortestArc, space, axes);

    public static TweenInterval To(float x, float y, float z, float duration, Space space, Axes axes) =>
        new RotationTo(x, y, z, duration, RotationDirection.ShortestArc, space, axes);

    /// <summary>
    /// The axis mask matters here: without it the two zeros would read as end angles for y and z.
    /// </summary>
    public static TweenInterval ToX(float x, float duration, Space space) => To(x, 0f, 0f, duration, space, Axes.X);

    public static TweenInterval ToY(float y, float duration, Space space) => To(0f, y, 0f, duration, space, Axes.Y);

    public static TweenInterval ToZ(float z, float duration, Space space) => To(0f, 0f, z, duration, space, Axes.Z);
}
