/*
 * Pins the colour helpers to numbers that can be worked out by hand: hue, saturation and
 * brightness, shifting, packed and hex forms, and HSL conversion. Float results are compared to a
 * few decimals where rounding may creep in, and exactly elsewhere. The facts are independent of
 * one another and need no running engine.
 */
using Orvo;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Shared;

public sealed class ColorTests
{
    [Theory]
    [InlineData(1f, 0f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 120f)]
    [InlineData(0f, 0f, 1f, 240f)]
    [InlineData(1f, 0f, 1f, 300f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0f)]
    public void Hue_is_in_degrees_and_grey_has_none(float r, float g, float b, float hue) =>
        Assert.Equal(hue, new Color(r, g, b).GetHue(), 3);

    [Fact]
    public void Saturation_and_brightness_follow_the_lightness_halves()
    {
        Assert.Equal(0.5f, new Color(0.75f, 0.25f, 0.25f).GetBrightness(), 5);
        // Saturation is the spread over max + min up to half lightness, here 0.5 / 1. Above half
        // the divisor is 2 - max - min, so the next colour gives 0.25 / 0.75 = 1/3.
        Assert.Equal(0.5f, new Color(0.75f, 0.25f, 0.25f).GetSaturation(), 5);
        Assert.Equal(1f / 3f, new Color(0.75f, 0.5f, 0.5f).GetSaturation(), 5);
        Assert.Equal(0f, Color.Gray.GetSaturation());
        // Channels are clamped after the shift: 0.8 + 0.2 gives 1 and -0.4 + 0.2 gives 0, while
        // alpha stays 0.3.
        Assert.Equal(new Color(1f, 0.7f, 0f, 0.3f), new Color(0.8f, 0.5f, -0.4f, 0.3f).Shift(0.2f));
        Assert.Equal(0.25f, Color.Red.SetOpacity(0.25f).A);
    }

    [Fact]
    public void Packed_colours_keep_alpha_on_top_and_hex_text_puts_it_last()
    {
        var c = new Color32(0x11, 0x22, 0x33, 0x44);
        Assert.Equal(0x44112233u, c.ToUInt());
        Assert.Equal(c, c.ToUInt().ToColor32());
        Assert.Equal("#FF0000FF", Color.Red.ToHex());
        Assert.Equal("#11223344", c.ToHex());
        Assert.Equal(new Color32(255, 255, 255, 7), new Color32(100, 100, 100, 7).Shift(200));
        Assert.Equal(120f, new Color32(0, 255, 0, 255).GetHue(), 3);
    }

    [Fact]
    public void Hsl_values_convert_both_ways_on_the_240_scale()
    {
        // Hue 80 of 240 is a third of the circle, or 120 degrees, which is green; lightness 120 is
        // the half at which a fully saturated colour is pure.
        Assert.Equal(new Color(0f, 1f, 0f, 1f), (Color)new HSLColor(80f, 240f, 120f));
        Assert.Equal(80f, new HSLColor(0, 255, 0).Hue, 3);
        Assert.Equal(new Color32(255, 0, 0, 255), (Color32)new HSLColor(Color.Red));
        Assert.Equal(Color.Black, (Color)new HSLColor(10f, 100f, 0f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), (Color)new HSLColor(10f, 0f, 120f));

        var hsl = new HSLColor { Hue = 500f, Saturation = -3f };
        // The setters clamp 500 to 240 and -3 to 0. Lightness was not set and reads 240, so a new
        // value starts at full lightness.
        Assert.Equal("H: 240 S: 0 L: 240", hsl.ToString());
        Assert.Equal("R: 0 G: 1 B: 0", new HSLColor(Color.Green).ToRGBString());
    }
}
