/*
 * Plays the game on three mounts that hinder saving, one case after another, and reports each to
 * the shared bench as a pass or a failure. Run takes one set of saves as the start of every case;
 * Mounted prepares the mount, reads the baseline, hands over to Play and unmounts. Play returns
 * null for success, or the first failure found.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;

namespace Valmora.Bench;

/// <summary>
/// Runs the game where it cannot save: a small disk filled to the last byte, one with a few pages left, and a
/// data folder mounted read-only. It must log that it cannot save, play on through pauses, quit cleanly and leave
/// each save that was there whole (or replaced by a newer copy that reads). Needs root for the mounts.
/// </summary>
internal static class FaultsDisk
{
    /// <summary>
    /// Matched as plain substrings of the game's log lines, so they must follow its wording
    /// exactly; Play requires the first where mustLogSaves is set.
    /// </summary>
    private static readonly string[] SaveErrors = ["Saving the reign on pause failed", "Saving the profile on pause failed"];

    public static void Run(FaultsBench bench)
    {
        if (Environment.UserName != "root")
        {
            bench.Figures.Add("disk: skipped, the mounts need root");
            return;
        }

        var source = FaultsDamage.Base(bench);
        if (source is null)
            return;
        var clock = Stopwatch.StartNew();
        var failedBefore = bench.Failed;
        Mounted(bench, "disk-full", source, leaveFree: 0, readOnly: false, mustLogSaves: true);
        Mounted(bench, "disk-nearly-full", source, leaveFree: 8192, readOnly: false, mustLogSaves: false);
        Mounted(bench, "read-only", source, leaveFree: 0, readOnly: true, mustLogSaves: true);
        bench.Figures.Add($"disk: 3 cases in {clock.Elapsed.TotalSeconds:F0} s; {bench.Failed - failedBefore} failed");
    }

    private static void Mounted(FaultsBench bench, string label, FaultsSaves source, long leaveFree, bool readOnly, bool mustLogSaves)
    {
        var folder = bench.Folder(label);
        // A read-only folder cannot take the saves, so they go into a second folder that is then
        // bound over this one.
        var staging = readOnly ? bench.Folder(label + "-files") : folder;
        var mounted = false;
        try
        {
            if (!readOnly)
            {
                mounted = Mount($"-t tmpfs -o size=256k tmpfs {folder}");
                source.SaveTo(folder);
                Fill(folder, leaveFree);
            }
            else
            {
                source.SaveTo(staging);
                // Binding comes first and the remount then makes that bind read-only; a failed
                // bind skips the remount.
                mounted = Mount($"--bind {staging} {folder}") && Mount($"-o remount,bind,ro {folder}");
            }

            if (!mounted)
            {
                bench.Fail(label, "the mount failed", $"--only disk", null, null);
                return;
            }

            var before = FaultsSaves.Read(folder);
            var failure = Play(bench, folder, before, mustLogSaves, out var game, out var screen);
            if (failure is null)
                bench.Pass();
            else
                bench.Fail(label, failure, "--only disk", game, before, screen);
            // Ends the game if it still runs, before the unmount below, which fails while a
            // process holds files open there.
            game?.Dispose();
        }
        finally
        {
            // With readOnly, mounted is also false when the bind worked and only the remount
            // failed, so the unmount is tried anyway.
            if (mounted || readOnly)
                Run("umount", folder);
        }
    }

    private static string? Play(FaultsBench bench, string folder, FaultsSaves before, bool mustLogSaves, out FaultsGame? game, out FaultsScreen screen)
    {
        game = bench.Launch(folder);
        var expect = new FaultsExpectation([], [], false, SaveErrors);
        var failure = FaultsCheck.Launched(game, expect, out screen);
        if (failure is not null)
            return failure;
        new FaultsPlayer(bench.RandomFor("disk", 0)).Play(game, 8);
        if (!game.PauseAndResume(TimeSpan.FromSeconds(15)))
            return "a second pause and resume did not finish";
        failure = FaultsCheck.Quit(game) ?? FaultsCheck.Errors(game, expect);
        if (failure is not null)
            return failure;
        // LogLines joins the captured output and the log file, so the message counts even where
        // the log file cannot be written.
        if (mustLogSaves && !game.LogLines().Any(l => l.Contains(SaveErrors[0], StringComparison.Ordinal)))
            return "the failed saves were not logged";
        return FaultsCheck.Unharmed(before, folder);
    }

    // Fills the disk with one file, written unbuffered to the last byte, then gives back what is to stay free.
    private static void Fill(string folder, long leaveFree)
    {
        using var stream = new FileStream(Path.Combine(folder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, 1);
        var block = new byte[4096];
        try
        {
            // Only an exception ends this loop; the IOException of a full disk is the expected way
            // out.
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
        }

        // Cuts the filler's tail: with leaveFree 8192, a filler of 204800 bytes shrinks to 196608
        // and two 4096-byte blocks come free. Max keeps the length from going negative when the
        // filler is shorter than that.
        if (leaveFree > 0)
            stream.SetLength(Math.Max(0, stream.Length - leaveFree));
    }

    private static bool Mount(string arguments) => Run("mount", arguments);

    private static bool Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true });
        if (process is null)
            return false;
        process.WaitForExit(10_000);
        return process.ExitCode == 0;
    }
}
