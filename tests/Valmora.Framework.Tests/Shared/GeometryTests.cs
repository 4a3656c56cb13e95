/*
 * Checks the small arithmetic helpers for integer points, vectors and clamping, mostly at the
 * edges where they differ from plain operators. Inputs are literals and the facts share nothing,
 * so they can run in any order.
 */
using System.Numerics;
using Calvex;

namespace Valmora.Framework.Tests.Shared;

public sealed class GeometryTests
{
    [Fact]
    public void Points_divide_toward_zero_and_a_zero_divisor_gives_the_origin()
    {
        // Integer division drops the fraction, so -7 / 2 is -3 and not -4. A zero divisor, next,
        // gives (0, 0) where plain int division would throw.
        Assert.Equal(new Point2(3, -3), new Point2(7, -7) / 2);
        Assert.Equal(new Point2(0, 0), new Point2(1, 2) / 0);
        Assert.Equal(new Point2(4, 6), (new Point2(1, 2) + new Point2(1, 1)) * 2);
        Assert.False(new Point2(1, 2).Equals((object)"(1, 2)"));
        Assert.Equal("(1, 2)", new Point2(1, 2).ToString());
        Assert.Equal(3, new Point2(1, 2).GetHashCode());
    }

    [Fact]
    public void Vectors_translate_and_compare_within_a_strict_tolerance()
    {
        Assert.Equal(new Vector3(2f, 4f, 3f), new Vector3(1f, 2f, 3f).Translate(new Vector2(1f, 2f)));
        Assert.Equal(new Vector3(2f, 3f, 9f), VectorsExtensions.Translate(new Vector2(1f, 1f), 1f, 2f, 9f));
        Assert.Equal(new Vector3(5f, 6f, 3f), VectorExtensions.SetXY(new Vector3(1f, 2f, 3f), 5f, 6f));
        // The tolerance applies per axis: each difference is 0.09, though the vector's length is
        // about 0.156. A difference of exactly 0.1 already fails, as the next line shows.
        Assert.True(VectorsExtensions.CompareTo(Vector3.Zero, new Vector3(0.09f), 0.1f));
        Assert.False(VectorsExtensions.CompareTo(Vector2.Zero, new Vector2(0.1f, 0f), 0.1f));
    }

    [Fact]
    public void Clamp_sends_nan_to_the_minimum_and_normalize_smooths()
    {
        Assert.Equal(1f, float.NaN.Clamp(1f, 2f));
        Assert.Equal(2f, 5f.Clamp(1f, 2f));
        Assert.Equal("b", "b".Clamp("a", "c"));
        var prev = 0f;
        // The input 10 counts as 1 and the result lies halfway between it and the previous 0.
        // Afterwards prev holds the limited input 1, not the smoothed 0.5.
        Assert.Equal(0.5f, 10f.Normalize(ref prev), 5);
        Assert.Equal(1f, prev, 5);
    }
}
