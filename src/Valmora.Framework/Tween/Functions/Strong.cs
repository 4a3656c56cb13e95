/*
 * Forwards every call unchanged to Quint, so a change to Quint's curves changes these too, with
 * nothing to adjust here.
 */
namespace Ease;

/// <summary>The same curves as <see cref="Quint"/>.</summary>
public sealed class Strong : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d) => Quint.EaseIn(t, b, c, d);

    public static float EaseOut(float t, float b, float c, float d) => Quint.EaseOut(t, b, c, d);

    public static float EaseInOut(float t, float b, float c, float d) => Quint.EaseInOut(t, b, c, d);
}
