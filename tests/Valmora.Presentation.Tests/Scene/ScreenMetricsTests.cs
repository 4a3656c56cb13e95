/*
 * Checks the screen measures, the money text and the shared white texture of Zarvik.Help. The
 * measures are tested twice: read live from a launch with a wide window, and worked out by
 * ScreenLayout.From from a native size and a visible rectangle, which needs no launch. Near
 * compares vectors by distance, to allow for rounding in the camera's sums.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Scene;

public sealed class ScreenMetricsTests
{
    [Fact]
    public void A_wide_window_widens_the_visible_area_evenly_and_the_metrics_follow() => Isolated.Run(static play =>
    {
        Near(new Vector3(640f, 1136f, 0f), Zarvik.Help.ScreenSize);
        Near(new Vector3(320f, 568f, 0f), Zarvik.Help.ScreenCenter);
        // The window is 798 by 1136 at two pixels a unit. The 158 units beyond 640 are split
        // evenly, so the view runs from -79 to 719.
        Near(new Vector3(-79f, 0f, 0f), Zarvik.Help.TargetScreenZero);
        Near(new Vector3(719f, 1136f, 0f), Zarvik.Help.TargetScreenMax);
        Near(new Vector3(798f, 1136f, 0f), Zarvik.Help.TargetScreenSize);
        // This centre is the native one moved by the left margin: 320 - 79 = 241. The height does
        // not change.
        Near(new Vector3(241f, 568f, 0f), Zarvik.Help.TargetScreenCenter);
        Near(new Vector3(79f, 0f, 0f), Zarvik.Help.ScreenZeroPoint);
        Assert.Equal(798f / 640f, Zarvik.Help.TargetScreenScale.X, 6);
        Assert.Same(SceneController.Instance!.AtlasSpriteCamera, Zarvik.Help.Camera);
    }, new PlayOptions { WindowSize = new PixelSize(1596, 2272) });

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    [Fact]
    public void Metrics_of_other_native_sizes_halve_in_whole_numbers_and_shift_only_the_centre_x()
    {
        // Here 1664 - 1536 = 128, or 64 a side, which gives the centre 768 - 64 = 704 and the
        // scale 1664 / 1536.
        var layout = Zarvik.ScreenLayout.From(new Vector2(1536f, 2048f), new Rect(-64f, 0f, 1664f, 2048f));
        Assert.Equal(new Vector3(1664f, 2048f, 0f), layout.TargetScreenSize);
        Assert.Equal(new Vector3(64f, 0f, 0f), layout.ScreenZeroPoint);
        Assert.Equal(new Vector3(1.0833334f, 1f, 0f), layout.TargetScreenScale);
        Assert.Equal(new Vector3(768f, 1024f, 0f), layout.ScreenCenter);
        Assert.Equal(new Vector3(704f, 1024f, 0f), layout.TargetScreenCenter);
        // An odd width shows the whole-number halving: 1081 gives 540, not 540.5.
        Assert.Equal(540f, Zarvik.ScreenLayout.From(new Vector2(1081f, 2048f), new Rect(0f, 0f, 1081f, 2048f)).ScreenCenter.X);
    }

    /// <summary>
    /// From ten million up the millions are cut, not rounded, and then grouped themselves, as in
    /// 2.147KK. A negative sum stays below the limit whatever its size, so it is written out in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1234567, "1.234.567")]
    [InlineData(9999999, "9.999.999")]
    [InlineData(10000000, "10KK")]
    [InlineData(123456789, "123KK")]
    [InlineData(2147483647, "2.147KK")]
    [InlineData(-15000000, "-15.000.000")]
    public void Money_is_grouped_by_threes_and_counted_in_millions_from_ten_million(int money, string text) =>
        Assert.Equal(text, Zarvik.Help.FormatMoney(money));

    [Fact]
    public void The_white_texture_is_made_once_and_anew_after_it_was_destroyed() => Isolated.Run(static play =>
    {
        var white = Zarvik.Help.GetTexture();
        Assert.Same(white, Zarvik.Help.GetTexture());
        Assert.Equal(new Color32(255, 255, 255, 255), white.GetPixel(0, 0));
        // The destroyed texture must not be handed out again, so the cache has to notice that its
        // object is dead.
        EngineObject.DestroyImmediate(white);
        Assert.NotSame(white, Zarvik.Help.GetTexture());
    });
}
