using System;

namespace Tween;

/// <summary>
/// The ease formulas g(f) over a progress f, in single precision. Both the tween eases and the presentation
/// framework's action eases call these, so the two animation systems move alike term for term. Ends that a formula
/// passes through unchanged are tested exactly (f == 0, f == 1), so an eased animation lands on its end.
/// </summary>
public static class Easing
{
    public const float HalfPi = MathF.PI / 2f;
    public const float TwoPi = MathF.PI * 2f;

    public static float BackIn(float f, float overshoot) => f * f * (((overshoot + 1f) * f) - overshoot);

    public static float BackOut(float f, float overshoot)
    {
        var u = f - 1f;
        return (u * u * (((overshoot + 1f) * u) + overshoot)) + 1f;
    }

    /// <summary>The overshoot is used as given in both halves.</summary>
    public static float BackInOut(float f, float overshoot)
    {
        var h = f * 2f;
        if (h < 1f)
        {
            return 0.5f * h * h * (((overshoot + 1f) * h) - overshoot);
        }

        var u = h - 2f;
        return (0.5f * u * u * (((overshoot + 1f) * u) + overshoot)) + 1f;
    }

    /// <summary>Four parabolic hops, each lower, ending at 1 for t = 1.</summary>
    public static float Bounce(float t)
    {
        if (t < 1f / 2.75f)
        {
            return 7.5625f * t * t;
        }

        if (t < 2f / 2.75f)
        {
            return Hop(t - (1.5f / 2.75f), 0.75f);
        }

        return t < 2.5f / 2.75f ? Hop(t - (2.25f / 2.75f), 0.9375f) : Hop(t - (2.625f / 2.75f), 0.984375f);
    }

    public static float BounceOut(float f) => f == 0f || f == 1f ? f : Bounce(f);

    public static float BounceIn(float f) => f == 0f || f == 1f ? f : 1f - Bounce(1f - f);

    /// <summary>Computed at the ends too, so 0 and 1 come out up to rounding.</summary>
    public static float BounceInOut(float f) =>
        f < 0.5f ? 0.5f * (1f - Bounce(1f - (f * 2f))) : (0.5f * Bounce((f * 2f) - 1f)) + 0.5f;

    public static float ElasticIn(float f, float period)
    {
        if (f == 0f || f == 1f)
        {
            return f;
        }

        var u = f - 1f;
        return -Pow2(10f * u) * MathF.Sin((u - (period / 4f)) * TwoPi / period);
    }

    public static float ElasticOut(float f, float period) =>
        f == 0f || f == 1f ? f : (Pow2(-10f * f) * MathF.Sin((f - (period / 4f)) * TwoPi / period)) + 1f;

    public static float ElasticInOut(float f, float period)
    {
        if (f == 0f || f == 1f)
        {
            return f;
        }

        var a = (f * 2f) - 1f;
        var wave = MathF.Sin((a - (period / 4f)) * TwoPi / period);
        return a < 0f ? -0.5f * Pow2(10f * a) * wave : (0.5f * Pow2(-10f * a) * wave) + 1f;
    }

    public static float ExponentialIn(float f) => f == 0f ? 0f : Pow2(10f * (f - 1f));

    public static float ExponentialOut(float f) => f == 1f ? 1f : 1f - Pow2(-10f * f);

    public static float ExponentialInOut(float f)
    {
        if (f == 0f || f == 1f)
        {
            return f;
        }

        var a = (f * 2f) - 1f;
        return f * 2f < 1f ? 0.5f * Pow2(10f * a) : 0.5f * (2f - Pow2(-10f * a));
    }

    public static float RateIn(float f, float rate) => MathF.Pow(f, rate);

    /// <summary>The out ease keeps 1 / rate (its constructor inverts the rate) and raises f to that.</summary>
    public static float RateOut(float f, float inverseRate) => MathF.Pow(f, inverseRate);

    public static float RateInOut(float f, float rate) =>
        f * 2f < 1f ? 0.5f * MathF.Pow(f * 2f, rate) : 1f - (0.5f * MathF.Pow(2f - (f * 2f), rate));

    public static float SinIn(float f) => 1f - MathF.Cos(f * HalfPi);

    public static float SinOut(float f) => MathF.Sin(f * HalfPi);

    public static float SinInOut(float f) => -0.5f * (MathF.Cos(MathF.PI * f) - 1f);

    /// <summary>2 to the power x, in single precision.</summary>
    public static float Pow2(float x) => MathF.Pow(2f, x);

    private static float Hop(float u, float top) => (7.5625f * u * u) + top;
}
