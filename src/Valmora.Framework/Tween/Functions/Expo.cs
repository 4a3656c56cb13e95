using Tween;

namespace Ease;

/// <summary>Powers of two; the in form starts a thousandth of the change below b so that it starts from b itself.</summary>
public sealed class Expo : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d) =>
        t == 0f ? b : (c * Easing.Pow2(10f * ((t / d) - 1f))) + b - (c * 0.001f);

    public static float EaseOut(float t, float b, float c, float d) =>
        t == d ? b + c : (c * (1f - Easing.Pow2(-10f * t / d))) + b;

    public static float EaseInOut(float t, float b, float c, float d)
    {
        if (t == 0f)
        {
            return b;
        }

        if (t == d)
        {
            return b + c;
        }

        var h = t / (d / 2f);
        return h < 1f ? (c / 2f * Easing.Pow2(10f * (h - 1f))) + b : (c / 2f * (2f - Easing.Pow2(-10f * (h - 1f)))) + b;
    }
}
