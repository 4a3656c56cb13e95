using Valmora.Assets.Atlases;
using Xunit;

namespace Valmora.Assets.Tests;

/// <summary>Filters the build applies itself, so that clipped shading inside a filtered group stays clipped.</summary>
public sealed class FilterTests
{
    // A red square clipped to a disc of radius 5 in the middle of a 20 x 20 sprite, baked at 40 x 40.
    private const string ClippedSquare = """
          <clipPath id="disc"><circle cx="10" cy="10" r="5"/></clipPath>
        </defs>
        <g filter="url(#f)">
          <rect width="20" height="20" fill="#ff0000" clip-path="url(#disc)"/>
        </g>
        """;

    [Theory]
    // A cream rim: the square stays a disc, with a ring of cream just outside it.
    [InlineData("""
        <feMorphology in="SourceAlpha" operator="dilate" radius="2" result="grown"/>
        <feFlood flood-color="#fff4d8"/>
        <feComposite in2="grown" operator="in" result="halo"/>
        <feMerge><feMergeNode in="halo"/><feMergeNode in="SourceGraphic"/></feMerge>
        """, 255, 0, 0, true)]
    // A colour matrix that turns red into blue.
    [InlineData("""<feColorMatrix type="matrix" values="0 0 0 0 0  0 0 0 0 0  1 0 0 0 0  0 0 0 1 0"/>""", 0, 0, 255, false)]
    public void A_clipped_shape_inside_a_filtered_group_stays_clipped(string primitives, int r, int g, int b, bool rim)
    {
        var svg = Svgs.Sized(20, 20, $"""<defs><filter id="f" color-interpolation-filters="sRGB">{primitives}</filter>{ClippedSquare}""");
        var bitmap = SvgRasterizer.Render("fixture.svg", svg, 20, 20, 40, 40);
        (int R, int G, int B, int A) At(int x, int y)
        {
            var i = (y * bitmap.Width + x) * 4;
            return (bitmap.Rgba[i], bitmap.Rgba[i + 1], bitmap.Rgba[i + 2], bitmap.Rgba[i + 3]);
        }

        Assert.Equal((r, g, b, 255), At(20, 20));
        // Inside the unclipped square, but outside the disc and its rim (which reaches radius 7, 14 texels).
        Assert.Equal(0, At(8, 8).A);
        Assert.Equal(0, At(20, 4).A);
        // Just outside the disc (radius 5 = 10 texels from the centre).
        Assert.Equal(rim ? (255, 244, 216, 255) : (0, 0, 0, 0), At(20, 8));
    }
}
