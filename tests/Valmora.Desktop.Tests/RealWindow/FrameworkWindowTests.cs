/*
 * Runs the real game window inside the test process on its own X display and checks which
 * framework events reach the subscribers. DesktopApp.Run holds the test thread, so Drive works on
 * a pool thread and changes focus and visibility through xdotool. The two threads meet in
 * FrameworkProbeBoot's static members: Drive waits on the event count and finally sets
 * QuitRequested. The sequence is judged once both have finished.
 */
using System;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Valmora.Desktop.Launch;
using Xunit;

namespace Valmora.Desktop.Tests.RealWindow;

public class FrameworkWindowTests
{
    [XvfbFact]
    public void Losing_and_regaining_focus_and_quitting_reach_the_framework_s_subscribers_in_order()
    {
        using var display = VirtualDisplay.Start(1280, 1024);
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        display.UseInThisProcess();
        var data = System.IO.Directory.CreateTempSubdirectory("valmora-framework-").FullName;
        var driver = Task.Run(() => Drive(display));
        try
        {
            Assert.Equal(0, DesktopApp.Run(new LaunchOptions(data, new WindowSize(450, 800), false, false), new FrameworkProbeBoot()));
        }
        finally
        {
            NativeEnvironment.Set("DISPLAY", previous);
        }

        // Rethrows a failure of the driver itself before the event list is judged.
        driver.GetAwaiter().GetResult();
        var late = "LatePause:" + data;
        var events = FrameworkProbeBoot.Events.ToArray();
        Assert.Equal(
            ["Launch", "Resume", "Pause", late, "Resume", "Pause", late, "Quit"],
            events.Where(e => !e.StartsWith("delegate.", StringComparison.Ordinal)).Take(8));
        Assert.Contains("delegate.Quit", events);
    }

    private static void Drive(VirtualDisplay display)
    {
        try
        {
            var window = display.Run("xdotool", "search --sync --onlyvisible --name ^Valmora$").Split('\n')[0];
            // The awaited counts follow the expected sequence: Launch and Resume make 2, Pause and
            // LatePause 4, the second Resume 5.
            WaitFor(() => FrameworkProbeBoot.Events.Count >= 2);
            display.Run("xdotool", $"windowfocus --sync {window}");
            Thread.Sleep(300);
            display.Run("xdotool", $"windowunmap --sync {window}");
            WaitFor(() => FrameworkProbeBoot.Events.Count >= 4);
            display.Run("xdotool", $"windowmap --sync {window}");
            display.Run("xdotool", $"windowfocus --sync {window}");
            WaitFor(() => FrameworkProbeBoot.Events.Count >= 5);
        }
        finally
        {
            // Set even when an xdotool step throws, because the test thread is still inside the
            // run.
            FrameworkProbeBoot.QuitRequested = true;
        }
    }

    private static void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(20);
        }
    }
}
