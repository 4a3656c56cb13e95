using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading;

namespace Valmora.Bench;

/// <summary>What a launch on a prepared folder must bring back.</summary>
/// <param name="Reigns">Reigns it may come back to; empty when no copy reads, and then a new reign is right.</param>
/// <param name="Profiles">Profiles it may come back to; empty when no copy reads.</param>
/// <param name="Writable">Whether the pause can save, so that the figures can be read back.</param>
/// <param name="AllowedErrors">Starts of the error lines this fault may log; others fail the case.</param>
internal sealed record FaultsExpectation(
    IReadOnlyList<ReignFigures> Reigns,
    IReadOnlyList<ProfileFigures> Profiles,
    bool Writable,
    IReadOnlyList<string> AllowedErrors);

/// <summary>
/// The checks of a launch: the window, a playable screen, the consent panel only for a profile that has none,
/// a pause whose saves bring back the expected figures, and no error in the log but the fault's own.
/// </summary>
internal static class FaultsCheck
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(25);

    /// <summary>From the launch to the window; a machine that runs short of memory can keep a start that long.</summary>
    public static readonly TimeSpan WindowWait = TimeSpan.FromSeconds(60);

    /// <summary>Null when the launch did what it must; else what went wrong. The screen last seen is given back.</summary>
    public static string? Launched(FaultsGame game, FaultsExpectation expect, out FaultsScreen screen)
    {
        screen = FaultsScreen.None;
        if (!game.WaitWindow(WindowWait))
        {
            return game.HasExited
                ? $"stopped before its window (exit code {game.ExitCode})"
                : $"no window in {WindowWait.TotalSeconds:F0} s ({game.Progress()})";
        }

        screen = game.WaitPlayable(Wait);
        if (game.HasExited)
            return $"stopped at start-up (exit code {game.ExitCode})";
        if (!screen.IsPlayable)
            return $"no playable screen: the window shows {screen}";
        if (screen.Kind == FaultsScreen.ScreenKind.Consent)
        {
            if (expect.Profiles.Any(p => p.Consent))
                return "the consent panel of a new profile, though a saved profile holds the consent";
            screen = Accept(game);
            expect = expect with { Profiles = [.. expect.Profiles.Select(p => p with { Consent = true })] };
            if (!screen.IsPlayable || screen.Kind == FaultsScreen.ScreenKind.Consent)
                return $"after the consent the window shows {screen}";
        }

        if (!game.PauseAndResume(Wait))
            return game.HasExited ? $"stopped in a pause (exit code {game.ExitCode})" : "a pause and resume did not finish";
        return Errors(game, expect) ?? (expect.Writable ? Figures(game, expect) : null);
    }

    // A tap while the panel still comes in is lost, so the accept button is tried a few times.
    private static FaultsScreen Accept(FaultsGame game)
    {
        var screen = FaultsScreen.None;
        for (var attempt = 0; attempt < 5 && !game.HasExited; attempt++)
        {
            game.Tap(FaultsPlayer.Accept.X, FaultsPlayer.Accept.Y);
            Thread.Sleep(700);
            screen = game.WaitPlayable(Wait);
            if (screen.Kind != FaultsScreen.ScreenKind.Consent)
                break;
        }

        return screen;
    }

    /// <summary>Quits with SIGTERM: the game must save and end with exit code 0.</summary>
    public static string? Quit(FaultsGame game)
    {
        game.Terminate();
        if (!game.WaitExit(TimeSpan.FromSeconds(20)))
            return "did not end after SIGTERM";
        return game.ExitCode == 0 ? null : $"exit code {game.ExitCode} after SIGTERM";
    }

    /// <summary>Error lines other than the allowed ones, with the exception and stack lines that follow an allowed one.</summary>
    public static string? Errors(FaultsGame game, FaultsExpectation expect)
    {
        var allowedBlock = false;
        foreach (var line in game.LogLines())
        {
            if (!line.StartsWith("error ", StringComparison.Ordinal))
            {
                allowedBlock &= line.StartsWith(' ');
                continue;
            }

            var text = line["error ".Length..];
            if (expect.AllowedErrors.Any(a => text.StartsWith(a, StringComparison.Ordinal)))
            {
                allowedBlock = true;
                continue;
            }

            // The store logs the exception of a corrupted file right after saying so.
            if (allowedBlock && text.Contains("Exception", StringComparison.Ordinal))
                continue;
            return $"logged an error: {text}";
        }

        return null;
    }

    private static string? Figures(FaultsGame game, FaultsExpectation expect)
    {
        var after = FaultsSaves.Read(game.DataDir);
        var reign = after.Reign("session.dat");
        if (reign is null)
            return "the pause left no readable session.dat";
        if (expect.Reigns.Count > 0 && !expect.Reigns.Any(r => r.SameNumbers(reign)))
            return $"came back to the reign {reign}, not to {string.Join(" or ", expect.Reigns)}";
        var profile = after.Player("player.dat");
        if (profile is null)
            return "the pause left no readable player.dat";
        if (expect.Profiles.Count > 0 && !expect.Profiles.Contains(profile))
            return $"came back to the profile {profile}, not to {string.Join(" or ", expect.Profiles)}";
        return null;
    }

    /// <summary>Each saved file is as it was, or a newer copy that reads; null when so.</summary>
    public static string? Unharmed(FaultsSaves before, string folder)
    {
        var after = FaultsSaves.Read(folder);
        foreach (var name in FaultsSaves.Names.Where(n => !n.Contains("_tmp", StringComparison.Ordinal)))
        {
            var was = before[name];
            if (was is null)
                continue;
            var now = after[name];
            if (now is not null && now.AsSpan().SequenceEqual(was))
                continue;
            var reads = name.StartsWith("session", StringComparison.Ordinal) ? after.Reign(name) is not null : after.Player(name) is not null;
            if (!reads)
                return now is null ? $"{name} is gone" : $"{name} was changed into a copy that does not read";
        }

        return null;
    }

    public static string Tail(string path) => File.Exists(path) ? string.Join(" | ", File.ReadLines(path).TakeLast(3)) : "";
}
