namespace Ease;

/// <summary>Constant speed: all four forms are the same straight line.</summary>
public sealed class Linear : EaseBase
{
    public static float EaseNone(float t, float b, float c, float d) => (c * t / d) + b;

    public static float EaseIn(float t, float b, float c, float d) => (c * t / d) + b;

    public static float EaseOut(float t, float b, float c, float d) => (c * t / d) + b;

    public static float EaseInOut(float t, float b, float c, float d) => (c * t / d) + b;
}
