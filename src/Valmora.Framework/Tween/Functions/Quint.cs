/*
 * Fifth-power easing curves that start at b and reach b + c when t equals d, which must not be 0.
 */
namespace Ease;

/// <summary>Power 5.</summary>
public sealed class Quint : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d)
    {
        var u = t / d;
        return (c * u * u * u * u * u) + b;
    }

    public static float EaseOut(float t, float b, float c, float d)
    {
        // u runs from -1 to 0; the odd power keeps its sign, so adding 1 gives 0..1.
        var u = (t / d) - 1f;
        return (c * ((u * u * u * u * u) + 1f)) + b;
    }

    public static float EaseInOut(float t, float b, float c, float d)
    {
        var h = t / (d / 2f);
        if (h < 1f)
        {
            return (c / 2f * h * h * h * h * h) + b;
        }

        var u = h - 2f;
        return (c / 2f * ((u * u * u * u * u) + 2f)) + b;
    }
}
