using System;
using System.Collections.Generic;
using System.Globalization;
using Valmora.Desktop.Plugins;
using Valmora.Engine;
using Valmora.Game;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>What one launch did, read back from the launch's fresh load context.</summary>
internal sealed record MonkeyResult(int Turns, int Reigns, long Actions, long Frames, bool QuitAtRandom, string? Ledger, string? Failure, DateTimeOffset Clock);

/// <summary>
/// One launch of the game in a fresh load context, as the desktop starts it (its native stand-ins, the game's
/// boot, its first scene), played by <see cref="MonkeyPlayer"/> until it quits. The job and the result cross
/// the load contexts as dictionaries of strings in the process's data slots.
/// </summary>
internal static class MonkeyLaunch
{
    public const string JobSlot = "Valmora.Bench.Monkey.Job";
    public const string ResultSlot = "Valmora.Bench.Monkey.Result";

    /// <summary>The clock of a career's first launch; each later one starts a few seconds after the last one quit.</summary>
    public static readonly DateTimeOffset FirstStart = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public static MonkeyResult Run(Dictionary<string, string?> job, string folder, DateTimeOffset start)
    {
        AppContext.SetData(JobSlot, job);
        AppContext.SetData(ResultSlot, null);
        var seed = int.Parse(job["seed"]!, CultureInfo.InvariantCulture);
        string? escaped = null;
        try
        {
            Isolated.Run(Body, new PlayOptions { DataFolder = folder, Seed = seed, StartTime = start });
        }
        catch (Exception e)
        {
            // The player reports what it meets; this is only what escaped it (the quit sequence, say).
            escaped = e.ToString();
        }

        var result = AppContext.GetData(ResultSlot) as Dictionary<string, string?> ?? [];
        AppContext.SetData(ResultSlot, null);

        // Each launch loads the game afresh in its own context; collect the last one before the next comes.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var failure = result.GetValueOrDefault("failure") ?? escaped;
        return new MonkeyResult(
            Int(result, "turns"),
            Int(result, "reigns"),
            Int(result, "actions"),
            Int(result, "frames"),
            result.GetValueOrDefault("quit") == "random",
            result.GetValueOrDefault("ledger"),
            failure,
            result.TryGetValue("clock", out var clock) && long.TryParse(clock, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
                ? new DateTimeOffset(ticks, TimeSpan.Zero)
                : start);
    }

    private static int Int(Dictionary<string, string?> values, string key) =>
        values.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static void Body(Play play)
    {
        var job = (Dictionary<string, string?>)AppContext.GetData(JobSlot)!;
        var result = new Dictionary<string, string?>();
        AppContext.SetData(ResultSlot, result);
        Start(play);
        new MonkeyPlayer(play, job, result).PlayUntilQuit();
    }

    /// <summary>The desktop's start: its stand-ins of the phone's native classes, then the game's boot and first scene.</summary>
    public static void Start(Play play)
    {
        RegisterStandIns();
        GameBoot.Register();
        play.World.Launch(GameBoot.FirstScene);
    }

    public static void RegisterStandIns()
    {
        var quiet = new Quiet();
        StandIns.Register(quiet, quiet);
        ExternalUrls.Opener = static _ => { };
    }

    /// <summary>A clipboard and a notifier that take what they are given and show nothing.</summary>
    private sealed class Quiet : IClipboard, INotifier
    {
        public bool SetText(string text) => true;

        public void Show(string title, string text)
        {
        }
    }
}
