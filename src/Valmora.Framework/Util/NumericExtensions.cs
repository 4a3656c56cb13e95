using System;

/// <summary>Clamping and smoothing of numbers.</summary>
public static class NumericExtensions
{
    /// <summary>Min below the range, max above it, else the value; a float NaN compares below everything and gives min.</summary>
    public static T Clamp<T>(this T val, T min, T max)
        where T : IComparable<T>
    {
        if (val.CompareTo(min) < 0)
        {
            return min;
        }

        return val.CompareTo(max) <= 0 ? val : max;
    }

    /// <summary>A low-pass step: mixes a tenth of the new value into <paramref name="prev"/> and answers the mean of old and new.</summary>
    public static float Normalize(this float val, ref float prev)
    {
        var smoothed = (0.1f * val) + (0.9f * prev);
        var result = (smoothed + prev) / 2f;
        prev = smoothed;
        return result;
    }
}
