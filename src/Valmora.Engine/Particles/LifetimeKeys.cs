using System;

namespace Valmora.Engine.Particles;

/// <summary>The key search shared by the curves over a particle's life.</summary>
internal static class LifetimeKeys
{
    /// <summary>
    /// The index of the first key at or after <paramref name="t"/> and how far t lies from the key before it (0..1).
    /// Index 0 means t is at or before the first key; the keys' length means it is after the last.
    /// </summary>
    public static int Locate<T>((float Time, T Value)[] keys, float t, out float fraction)
    {
        fraction = 0f;
        if (t <= keys[0].Time)
            return 0;
        for (var i = 1; i < keys.Length; i++)
        {
            var time = keys[i].Time;
            if (t <= time)
            {
                var before = keys[i - 1].Time;
                fraction = (t - before) / MathF.Max(time - before, 1e-6f);
                return i;
            }
        }
        return keys.Length;
    }
}
