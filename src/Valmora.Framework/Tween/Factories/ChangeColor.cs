/*
 * Builds colour tweens by filling in the arguments of ColorBy and ColorTo, and returns them as
 * intervals, which eases can wrap. The By forms pass 0 for each channel they do not name; the To
 * forms do the same but add a mask of the channels meant.
 */
namespace Tween;

/// <summary>Short names for colour tweens. Int forms take 0..255 values.</summary>
public static class ChangeColor
{
    public static TweenInterval By(float r, float g, float b, float a, float duration) => new ColorBy(r, g, b, a, duration);

    /// <summary>
    /// The argument types pick the overload: ByR(1, 2f) is the int form, 1 out of 255, while
    /// ByR(1f, 2f) is the float form. One float among the colour values makes the whole call float.
    /// </summary>
    public static TweenInterval By(int r, int g, int b, int a, float duration) => new ColorBy(r, g, b, a, duration);

    public static TweenInterval ByR(float r, float duration) => new ColorBy(r, 0f, 0f, 0f, duration);

    public static TweenInterval ByR(int r, float duration) => new ColorBy(r, 0, 0, 0, duration);

    public static TweenInterval ByG(float g, float duration) => new ColorBy(0f, g, 0f, 0f, duration);

    public static TweenInterval ByG(int g, float duration) => new ColorBy(0, g, 0, 0, duration);

    public static TweenInterval ByB(float b, float duration) => new ColorBy(0f, 0f, b, 0f, duration);

    public static TweenInterval ByB(int b, float duration) => new ColorBy(0, 0, b, 0, duration);

    public static TweenInterval ByA(float a, float duration) => new ColorBy(0f, 0f, 0f, a, duration);

    public static TweenInterval ByA(int a, float duration) => new ColorBy(0, 0, 0, a, duration);

    public static TweenInterval ByRGB(float r, float g, float b, float duration) => new ColorBy(r, g, b, 0f, duration);

    public static TweenInterval ByRGB(int r, int g, int b, float duration) => new ColorBy(r, g, b, 0, duration);

    /// <summary>
    /// The caller names the channels here; the single-channel and RGB forms below fix them.
    /// </summary>
    public static TweenInterval To(float r, float g, float b, float a, float duration, ColorChannels channels) => new ColorTo(r, g, b, a, duration, channels);

    public static TweenInterval To(int r, int g, int b, int a, float duration, ColorChannels channels) => new ColorTo(r, g, b, a, duration, channels);

    /// <summary>
    /// The zeros only fill places, as the mask holds R alone. A new form must keep its value and
    /// its mask in step.
    /// </summary>
    public static TweenInterval ToR(float r, float duration) => new ColorTo(r, 0f, 0f, 0f, duration, ColorChannels.R);

    public static TweenInterval ToR(int r, float duration) => new ColorTo(r, 0, 0, 0, duration, ColorChannels.R);

    public static TweenInterval ToG(float g, float duration) => new ColorTo(0f, g, 0f, 0f, duration, ColorChannels.G);

    public static TweenInterval ToG(int g, float duration) => new ColorTo(0, g, 0, 0, duration, ColorChannels.G);

    public static TweenInterval ToB(float b, float duration) => new ColorTo(0f, 0f, b, 0f, duration, ColorChannels.B);

    public static TweenInterval ToB(int b, float duration) => new ColorTo(0, 0, b, 0, duration, ColorChannels.B);

    public static TweenInterval ToA(float a, float duration) => new ColorTo(0f, 0f, 0f, a, duration, ColorChannels.A);

    public static TweenInterval ToA(int a, float duration) => new ColorTo(0, 0, 0, a, duration, ColorChannels.A);

    /// <summary>
    /// Alpha gets 0 but is not in the RGB mask, so this does not ask for a fade to transparent.
    /// </summary>
    public static TweenInterval ToRGB(float r, float g, float b, float duration) => new ColorTo(r, g, b, 0f, duration, ColorChannels.RGB);

    public static TweenInterval ToRGB(int r, int g, int b, float duration) => new ColorTo(r, g, b, 0, duration, ColorChannels.RGB);
}
