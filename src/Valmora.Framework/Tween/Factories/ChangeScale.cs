/*
 * Builds scale tweens and returns them without running them. No method takes a Space: ITarget has
 * a single Scale property, unlike its separate world and local positions. The By forms pass deltas
 * and the To forms pass end values.
 */
using System.Numerics;

namespace Tween;

/// <summary>Short names for local-scale tweens.</summary>
public static class ChangeScale
{
    public static TweenInterval By(Vector3 delta, float duration) => new ScaleBy(delta, duration);

    public static TweenInterval By(float dx, float dy, float dz, float duration) => new ScaleBy(dx, dy, dz, duration);

    public static TweenInterval ByX(float dx, float duration) => new ScaleBy(dx, 0f, 0f, duration);

    public static TweenInterval ByY(float dy, float duration) => new ScaleBy(0f, dy, 0f, duration);

    public static TweenInterval ByZ(float dz, float duration) => new ScaleBy(0f, 0f, dz, duration);

    public static TweenInterval ByXY(float dx, float dy, float duration) => new ScaleBy(dx, dy, duration);

    public static TweenInterval To(Vector3 scale, float duration, Axes axes) => new ScaleTo(scale, duration, axes);

    public static TweenInterval To(float x, float y, float z, float duration, Axes axes) => new ScaleTo(x, y, z, duration, axes);

    /// <summary>
    /// Axes.X keeps the zeros from being end values, which would flatten y and z.
    /// </summary>
    public static TweenInterval ToX(float x, float duration) => new ScaleTo(x, 0f, 0f, duration, Axes.X);

    public static TweenInterval ToY(float y, float duration) => new ScaleTo(0f, y, 0f, duration, Axes.Y);

    public static TweenInterval ToZ(float z, float duration) => new ScaleTo(0f, 0f, z, duration, Axes.Z);

    /// <summary>
    /// Passes no axes, unlike ToX; the choice is left to this ScaleTo constructor.
    /// </summary>
    public static TweenInterval ToXY(float x, float y, float duration) => new ScaleTo(x, y, duration);
}
