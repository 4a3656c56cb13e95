using Tween;

namespace Ease;

/// <summary>Hops onto b + c (out), away from b (in), or both halves (in-out).</summary>
public sealed class Bounce : EaseBase
{
    public static float EaseOut(float t, float b, float c, float d) => (c * Easing.Bounce(t / d)) + b;

    public static float EaseIn(float t, float b, float c, float d) => c - EaseOut(d - t, 0f, c, d) + b;

    public static float EaseInOut(float t, float b, float c, float d) =>
        t < d / 2f ? ((c - EaseOut(d - (t * 2f), 0f, c, d)) * 0.5f) + b : (EaseOut((t * 2f) - d, 0f, c, d) * 0.5f) + (c * 0.5f) + b;
}
