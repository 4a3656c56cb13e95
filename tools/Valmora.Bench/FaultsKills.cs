using System;
using System.Diagnostics;
using System.Linq;
using System.Threading;

namespace Valmora.Bench;

/// <summary>
/// Kills the game with SIGKILL over and over on one data folder, at random moments: while it plays, while a pause
/// saves, while the quit saves and just after an answer. After each kill the files must still hold a reign and a
/// profile that read, and the relaunch must come back to the last or the previous save.
/// </summary>
internal static class FaultsKills
{
    private static readonly string[] MomentNames = ["in play", "in a pause", "in a quit", "after an answer"];

    /// <summary>The turn by which the first reign's tutorial is over, and the rounds of taps given to reach it.</summary>
    private const int PastTutorial = 3;
    private const int TutorialRounds = 25;

    public static void Run(FaultsBench bench)
    {
        var count = bench.Options.Kills;
        if (count <= 0)
            return;
        var folder = bench.Folder("kills");
        var random = bench.RandomFor("kills", 0);
        var player = new FaultsPlayer(random);
        var moments = new int[MomentNames.Length];
        int halfWritten = 0, previous = 0, failedBefore = bench.Failed;
        var clock = Stopwatch.StartNew();

        var game = bench.Launch(folder);
        if (FaultsCheck.Launched(game, new([], [], true, []), out var screen) is { } startFailure)
        {
            bench.Fail("kills-0", startFailure, "--only kills --kills 1", game, null, screen);
            game.Dispose();
            return;
        }

        // Through the first reign's tutorial and into the reign, saved, so that the kills fall on turns that differ:
        // a kill in the middle of the tutorial's first hints brings them all back at the relaunch.
        game.Tap(FaultsPlayer.Rule.X, FaultsPlayer.Rule.Y);
        var furthest = 0;
        for (var round = 0; round < TutorialRounds && furthest < PastTutorial && !game.HasExited; round++)
        {
            player.Play(game, 40);
            game.PauseAndResume(TimeSpan.FromSeconds(10));
            furthest = FaultsSaves.Read(folder).ReignToLoad()?.Turns ?? 0;
        }

        for (var kill = 1; kill <= count; kill++)
        {
            player.Play(game, random.Next(2, 16));
            if (random.Next(2) == 0)
                game.PauseAndResume(TimeSpan.FromSeconds(10));
            var moment = random.Next(MomentNames.Length);
            moments[moment]++;
            KillAt(game, moment, random, player);
            game.Dispose();

            var before = FaultsSaves.Read(folder);
            if (before.Exists("session_tmp.dat") || before.Exists("player_tmp.dat"))
                halfWritten++;
            var expect = new FaultsExpectation([.. before.ReignCandidates()], [.. before.ProfileCandidates()], true, []);
            furthest = Math.Max(furthest, expect.Reigns.Select(r => r.Turns).DefaultIfEmpty(0).Max());
            var label = $"kills-{kill}";
            var reproduce = $"--only kills --kills {kill}";
            if (expect.Reigns.Count == 0 || expect.Profiles.Count == 0)
            {
                bench.Fail(label, $"after a kill {MomentNames[moment]} no copy of the {(expect.Reigns.Count == 0 ? "reign" : "profile")} reads", reproduce, null, before);
                return;
            }

            game = bench.Launch(folder);
            var failure = FaultsCheck.Launched(game, expect, out screen);
            if (game.LogLines().Any(l => l.Contains("session_old.dat' is loaded", StringComparison.Ordinal)))
                previous++;
            if (failure is null)
            {
                bench.Pass();
                continue;
            }

            bench.Fail(label, $"after a kill {MomentNames[moment]}: {failure}", reproduce, game, before, screen);
            if (!game.HasExited && screen.IsPlayable)
                continue;
            game.Dispose();
            game = bench.Launch(folder);
            if (!game.WaitWindow(FaultsCheck.WindowWait))
            {
                var why = game.HasExited ? $"stopped before its window (exit code {game.ExitCode})" : $"no window ({game.Progress()})";
                bench.Fail($"{label}-again", $"the launch after that failure {why}; the kills end here", reproduce, game, null);
                game.Dispose();
                return;
            }
        }

        if (FaultsCheck.Quit(game) is { } quitFailure)
            bench.Fail("kills-quit", quitFailure, $"--only kills --kills {count}", game, null);
        game.Dispose();
        var spread = string.Join(", ", moments.Select((n, i) => $"{n} {MomentNames[i]}"));
        bench.Figures.Add(
            $"kills: {count} in {clock.Elapsed.TotalSeconds:F0} s ({spread}); {halfWritten} caught a save half-written, " +
            $"{previous} relaunches came back to the previous reign, reigns reached turn {furthest}; {bench.Failed - failedBefore} failed");
    }

    private static void KillAt(FaultsGame game, int moment, Random random, FaultsPlayer player)
    {
        switch (moment)
        {
            case 1:
                game.Pause();
                Thread.Sleep(random.Next(0, 40));
                break;
            case 2:
                game.Terminate();
                Thread.Sleep(random.Next(0, 60));
                break;
            case 3:
                player.Answer(game);
                Thread.Sleep(random.Next(0, 300));
                break;
            default:
                break;
        }

        game.Kill();
    }
}
