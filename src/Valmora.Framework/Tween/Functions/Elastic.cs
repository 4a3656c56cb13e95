using System;
using Tween;

namespace Ease;

/// <summary>
/// Swings of amplitude a and period p (0: 0.3 d, in-out 0.45 d). An amplitude below |c| becomes c. With no change
/// and no amplitude there is nothing to swing, and the functions give b.
/// </summary>
public sealed class Elastic : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d) => EaseIn(t, b, c, d, 0f, 0f);

    public static float EaseOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, 0f, 0f);

    public static float EaseInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, 0f, 0f);

    public static float EaseIn(float t, float b, float c, float d, float a, float p)
    {
        if (t == 0f || (c == 0f && a == 0f))
        {
            return b;
        }

        if (t / d == 1f)
        {
            return b + c;
        }

        p = p == 0f ? d * 0.3f : p;
        var s = Phase(c, ref a, p);
        var u = (t / d) - 1f;
        return -(a * Easing.Pow2(10f * u) * MathF.Sin(((u * d) - s) * TWO_PI / p)) + b;
    }

    public static float EaseOut(float t, float b, float c, float d, float a, float p)
    {
        if (t == 0f || (c == 0f && a == 0f))
        {
            return b;
        }

        var u = t / d;
        if (u == 1f)
        {
            return b + c;
        }

        p = p == 0f ? d * 0.3f : p;
        var s = Phase(c, ref a, p);
        return (a * Easing.Pow2(-10f * u) * MathF.Sin(((u * d) - s) * TWO_PI / p)) + c + b;
    }

    public static float EaseInOut(float t, float b, float c, float d, float a, float p)
    {
        if (t == 0f || (c == 0f && a == 0f))
        {
            return b;
        }

        var h = t / (d / 2f);
        if (h == 2f)
        {
            return b + c;
        }

        p = p == 0f ? d * 0.45f : p;
        var s = Phase(c, ref a, p);
        var v = h - 1f;
        var wave = MathF.Sin(((v * d) - s) * TWO_PI / p);
        return v < 0f ? (-0.5f * a * Easing.Pow2(10f * v) * wave) + b : (0.5f * a * Easing.Pow2(-10f * v) * wave) + c + b;
    }

    /// <summary>The phase that starts the swing at b; an amplitude too small for the change becomes the change.</summary>
    private static float Phase(float c, ref float a, float p)
    {
        if (a >= MathF.Abs(c))
        {
            return p / TWO_PI * MathF.Asin(c / a);
        }

        a = c;
        return p / 4f;
    }
}
