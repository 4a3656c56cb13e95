namespace Ease;

/// <summary>Pulls back past b (in) or overshoots b + c (out); an overshoot s of 1.70158 goes about a tenth of c too far.</summary>
public sealed class Back : EaseBase
{
    public const float DefaultOvershoot = 1.70158f;

    public static float EaseIn(float t, float b, float c, float d) => EaseIn(t, b, c, d, DefaultOvershoot);

    public static float EaseOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, DefaultOvershoot);

    public static float EaseInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, DefaultOvershoot);

    public static float EaseIn(float t, float b, float c, float d, float s)
    {
        var u = t / d;
        return (c * u * u * (((s + 1f) * u) - s)) + b;
    }

    public static float EaseOut(float t, float b, float c, float d, float s)
    {
        var u = (t / d) - 1f;
        return (c * ((u * u * (((s + 1f) * u) + s)) + 1f)) + b;
    }

    /// <summary>The in-out form widens the overshoot by 1.525.</summary>
    public static float EaseInOut(float t, float b, float c, float d, float s)
    {
        var wide = s * 1.525f;
        var h = t / (d / 2f);
        if (h < 1f)
        {
            return (c / 2f * (h * h * (((wide + 1f) * h) - wide))) + b;
        }

        var u = h - 2f;
        return (c / 2f * ((u * u * (((wide + 1f) * u) + wide)) + 2f)) + b;
    }
}
