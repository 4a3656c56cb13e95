using System.Numerics;

namespace Tween;

/// <summary>Per-axis arithmetic of the vector kinds.</summary>
internal static class AxesMath
{
    /// <summary>The axes whose delta is not 0.</summary>
    public static Axes Of(Vector3 delta) =>
        (delta.X != 0f ? Axes.X : Axes.None) | (delta.Y != 0f ? Axes.Y : Axes.None) | (delta.Z != 0f ? Axes.Z : Axes.None);

    /// <summary><paramref name="current"/> with each selected axis replaced by start + delta × f.</summary>
    public static Vector3 Blend(Vector3 current, Vector3 start, Vector3 delta, float f, Axes axes) => new(
        (axes & Axes.X) != 0 ? start.X + (delta.X * f) : current.X,
        (axes & Axes.Y) != 0 ? start.Y + (delta.Y * f) : current.Y,
        (axes & Axes.Z) != 0 ? start.Z + (delta.Z * f) : current.Z);
}
