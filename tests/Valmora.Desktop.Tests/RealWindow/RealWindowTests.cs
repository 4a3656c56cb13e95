/*
 * Plays one mouse click through the real window, from X server to tap gesture, after the window
 * has been resized. The test thread runs the game with TapProbeBoot while Drive, on a pool thread,
 * resizes the window, clicks and collects the result. Taps come back through the static queue
 * TapProbeBoot.Taps, and QuitRequested goes the other way to end the run. DISPLAY is changed for
 * the whole process and put back afterwards.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Valmora.Desktop.Launch;
using Valmora.Desktop.Tests.Pictures;
using Xunit;

namespace Valmora.Desktop.Tests.RealWindow;

public class RealWindowTests
{
    [XvfbFact]
    public void A_click_in_a_resized_window_hits_the_nearest_collider_under_it()
    {
        using var display = VirtualDisplay.Start(1280, 1024);
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        display.UseInThisProcess();
        var data = Directory.CreateTempSubdirectory("valmora-window-").FullName;
        var driver = Task.Run(() => Drive(display));

        int exit;
        try
        {
            exit = DesktopApp.Run(new LaunchOptions(data, new WindowSize(450, 800), false, false), new TapProbeBoot());
        }
        finally
        {
            NativeEnvironment.Set("DISPLAY", previous);
        }

        Assert.Equal(0, exit);
        var (tapped, geometry) = driver.GetAwaiter().GetResult();
        // The click position is computed for this size, so a resize that did not happen must fail
        // here and not as a missed tap.
        Assert.Contains("600x700", geometry);
        Assert.Equal(["blue"], tapped);
        var log = File.ReadAllLines(Path.Combine(data, "valmora.log"));
        Assert.All(log, line => Assert.Matches("^(info|warning|error) ", line));
        Assert.DoesNotContain(log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    // Launched at 450x800 (the native shape), resized to 600x700: the picture is 700 high and 394 wide between
    // bars of 103, so world (445, 440), where the discs overlap, is window (103 + 445 * 700 / 1136, 700 - 440 * 700 / 1136).
    private static (string[] Taps, string Geometry) Drive(VirtualDisplay display)
    {
        try
        {
            var window = display.Run("xdotool", "search --sync --onlyvisible --name ^Valmora$").Split('\n')[0];
            Thread.Sleep(500);
            display.Run("xdotool", $"windowsize {window} 600 700");
            Thread.Sleep(700);
            var geometry = display.Run("xdotool", $"getwindowgeometry {window}");
            // The scale is 0.6162, so the click lands at x 103 + 274.2 = 377 and y 700 - 271.1 =
            // 429; y is flipped because windows count down from the top.
            var scale = 700f / 1136f;
            var x = (int)MathF.Round(103 + 445 * scale);
            var y = (int)MathF.Round(700 - 440 * scale);
            display.Run("xdotool", $"mousemove --window {window} {x.ToString(CultureInfo.InvariantCulture)} {y.ToString(CultureInfo.InvariantCulture)} click 1");
            WaitFor(() => !TapProbeBoot.Taps.IsEmpty, TimeSpan.FromSeconds(5));
            // Leaves time for a second, unwanted tap to arrive, which the exact comparison with
            // "blue" would then catch.
            Thread.Sleep(300);
            SaveScreenshot(display);
            return (TapProbeBoot.Taps.ToArray(), geometry);
        }
        finally
        {
            // QuitWhenAsked polls this flag every frame; without it a failed xdotool step would
            // leave the game running and the test thread stuck.
            TapProbeBoot.QuitRequested = true;
        }
    }

    private static void SaveScreenshot(VirtualDisplay display)
    {
        // The screenshot is an extra: XvfbFact does not demand this tool, so its absence must not
        // fail the test.
        if (XvfbFactAttribute.Which("import") is null)
            return;
        Directory.CreateDirectory(RenderPictureTests.PictureFolder);
        display.Run("import", $"-window root {Path.Combine(RenderPictureTests.PictureFolder, "window.png")}");
    }

    private static void WaitFor(Func<bool> condition, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < limit)
            Thread.Sleep(20);
    }
}
