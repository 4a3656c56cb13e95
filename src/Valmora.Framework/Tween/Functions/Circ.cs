/*
 * Eases along circular arcs, with t expected in 0..d; outside it the radicand can go negative and
 * the result is NaN.
 */
using System;

namespace Ease;

/// <summary>Along a quarter circle.</summary>
public sealed class Circ : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d)
    {
        var u = t / d;
        return (-c * (MathF.Sqrt(1f - (u * u)) - 1f)) + b;
    }

    public static float EaseOut(float t, float b, float c, float d)
    {
        var u = (t / d) - 1f;
        return (c * MathF.Sqrt(1f - (u * u))) + b;
    }

    public static float EaseInOut(float t, float b, float c, float d)
    {
        var h = t / (d / 2f);
        if (h < 1f)
        {
            return (-c / 2f * (MathF.Sqrt(1f - (h * h)) - 1f)) + b;
        }

        // Both halves meet at b + c / 2: h = 1 gives u = -1 and a root of 0.
        var u = h - 2f;
        return (c / 2f * (MathF.Sqrt(1f - (u * u)) + 1f)) + b;
    }
}
