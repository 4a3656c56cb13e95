/*
 * Tests the ear-cutting triangulator on small outlines whose results can be checked by hand. One
 * group compares exact index lists, another checks a concave shape by winding, area and position,
 * and the last probes the point-in-triangle and ear tests directly. Area is signed, positive for
 * counter-clockwise outlines, and the output is wound clockwise whichever way the input runs.
 */
using System.Numerics;
using Pellan;

namespace Valmora.Presentation.Tests.Meshes;

public sealed class TriangulatorTests
{
    /// <summary>
    /// Each row holds an outline, an index offset and the expected indices. In the first, the
    /// triangle 0, 1, 2 runs counter-clockwise, so it is turned to 1, 0, 2 and shifted by 4 to 5,
    /// 4, 6. Points on one line, or fewer than three, give an empty array.
    /// </summary>
    public static TheoryData<Vector3[], int, int[]> Outlines => new()
    {
        { [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)], 4, [5, 4, 6] },
        { [new(0f, 0f, 0f), new(1f, 0f, 0f), new(1f, 1f, 0f), new(0f, 1f, 0f)], 0, [3, 2, 1, 1, 0, 3] },
        { [new(0f, 1f, 0f), new(1f, 1f, 0f), new(1f, 0f, 0f), new(0f, 0f, 0f)], 0, [0, 1, 2, 2, 3, 0] },
        { [new(0f, 0f, 0f), new(1f, 1f, 0f), new(2f, 2f, 0f)], 0, [] },
        { [new(0f, 0f, 0f), new(1f, 0f, 0f)], 0, [] },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Outlines_triangulate_clockwise_and_degenerate_ones_give_nothing(Vector3[] outline, int offset, int[] expected) =>
        Assert.Equal(expected, Triangulator.Triangulate(outline, offset));

    [Fact]
    public void A_concave_arrow_is_cut_only_into_triangles_inside_it()
    {
        Vector3[] arrow = [new(0f, 1f, 0f), new(2f, 1f, 0f), new(2f, 0f, 0f), new(4f, 2f, 0f), new(2f, 4f, 0f), new(2f, 3f, 0f), new(0f, 3f, 0f)];
        var triangles = Triangulator.Triangulate(arrow, 0);

        // Cutting n corners leaves n - 2 triangles: 7 points give 5, so 15 indices.
        Assert.Equal(3 * (arrow.Length - 2), triangles.Length);
        var area = 0f;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (arrow[triangles[t]], arrow[triangles[t + 1]], arrow[triangles[t + 2]]);
            var signed = Triangulator.Area([a, b, c]);
            Assert.True(signed < 0f, "wound clockwise");
            // Clockwise areas are negative, so subtracting adds their size. A total equal to the
            // outline's 8 leaves no room for a gap or an overlap.
            area -= signed;
            var centre = (a + b + c) / 3f;
            Assert.False(centre.X < 2f && (centre.Y < 1f || centre.Y > 3f), "no triangle covers the notches beside the shaft");
        }

        Assert.Equal(Triangulator.Area(arrow), area, 4);
    }

    [Fact]
    public void A_point_on_the_border_of_a_candidate_ear_blocks_it()
    {
        // The point (1, 1) lies on the slanted edge, where x + y = 2, and the next one is a
        // corner; both count as inside, while 1.1 + 1 is beyond the edge.
        Assert.True(Triangulator.InsideTriangle(new(0f, 0f), new(2f, 0f), new(0f, 2f), new(1f, 1f)));
        Assert.True(Triangulator.InsideTriangle(new(0f, 0f), new(2f, 0f), new(0f, 2f), new(0f, 0f)));
        Assert.False(Triangulator.InsideTriangle(new(0f, 0f), new(2f, 0f), new(0f, 2f), new(1.1f, 1f)));

        Vector3[] square = [new(0f, 0f, 0f), new(2f, 0f, 0f), new(2f, 2f, 0f), new(0f, 2f, 0f), new(1f, 1f, 0f)];
        // The candidate ear is (0, 0), (2, 0), (0, 2), whose cut runs straight through point 4 at
        // (1, 1).
        Assert.False(Triangulator.Snip(square, 0, 1, 3, 5, [0, 1, 2, 3, 4]), "the centre lies on the diagonal edge");
    }
}
