using System;

namespace Ease;

/// <summary>Along a quarter sine (in, out) or a half cosine (in-out).</summary>
public sealed class Sine : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d) => (-c * MathF.Cos(t / d * HALF_PI)) + c + b;

    public static float EaseOut(float t, float b, float c, float d) => (c * MathF.Sin(t / d * HALF_PI)) + b;

    public static float EaseInOut(float t, float b, float c, float d) => (-c / 2f * (MathF.Cos(MathF.PI * t / d) - 1f)) + b;
}
