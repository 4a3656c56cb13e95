/*
 * Drives random play in careers until enough turns are played or one launch fails. Run parses the
 * options and calls RunCareer for one career after another; RunCareer relaunches the game through
 * MonkeyLaunch on one data folder, carrying the clock, the remaining turns and the ledger from
 * each launch to the next. A failure travels back as a report string, null meaning the career went
 * well. The seeds derive from the run's seed, the career and the launch, so a career can be
 * replayed alone. MonkeyTally sums over the launches of the whole run.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>
/// Random play of the real game: taps (mostly on what takes a touch), drags, flicks, back keys, pauses with time
/// passing, and quits at random frames with a relaunch on the same data folder. Careers alternate between a new
/// profile and a seasoned one; each career is a data folder played through several launches. Fails on an exception,
/// a logged error, a screen that stays the same while the monkey taps everything on it, and a treasury or purse that
/// a quit and relaunch changed.
/// </summary>
internal static class Monkey
{
    /// <summary>
    /// The exit code is 0 when the turns were played without a fault, 1 when a career failed and 2
    /// for a bad command line.
    /// </summary>
    public static int Run(string[] args)
    {
        if (MonkeyOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine("usage: valmora-bench monkey [--turns N] [--seed S] [--career K] [--career-turns N] [--keep] [--verbose] [--trace]");
            Console.Error.WriteLine("  --ci: the short fixed run (--turns 120 --career-turns 60: a new profile, then a seasoned one)");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        var totals = new MonkeyTally();
        Console.WriteLine($"monkey: seed {options.Seed}, {options.Turns} turns, careers of {options.CareerTurns} turns");
        // The total is checked only between careers, so a started career is played out even when
        // it passes the wanted turns: 500 turns in careers of 400 take two careers, about 800
        // turns.
        for (var career = options.FirstCareer; totals.Turns < options.Turns; career++)
        {
            var outcome = RunCareer(options, career, totals);
            if (outcome is not null)
            {
                Console.WriteLine();
                Console.WriteLine(outcome);
                // One turn is enough to start the named career and stop after it. The career turns
                // must be repeated, because they set how many turns each launch is asked for.
                Console.WriteLine($"Reproduce: valmora-bench monkey --seed {options.Seed} --career {career} --career-turns {options.CareerTurns} --turns 1");
                Console.WriteLine($"after {totals.Turns} turns, {clock.Elapsed.TotalSeconds:0} s");
                return 1;
            }
        }

        // 216,000 frames are one hour at 60 frames a second.
        Console.WriteLine($"monkey: {totals.Turns} turns, {totals.Reigns} reigns ended, {totals.Launches} launches ({totals.Quits} quit at random), " +
            $"{totals.Actions} actions, {totals.Frames} frames ({totals.Frames / 216_000.0:0.0} h of game time), {clock.Elapsed.TotalSeconds:0} s, no fault");
        return 0;
    }

    /// <summary>Plays one data folder through launches until its turns are used; the failure's report, or null.</summary>
    private static string? RunCareer(MonkeyOptions options, int career, MonkeyTally totals)
    {
        var folder = DataFolders.Create();
        // Depends on the run's seed and the career number alone, not on the careers played before
        // it.
        var careerSeed = MonkeyRandom.Mix(options.Seed, career);
        // Even careers start new and odd ones seasoned, so two careers in a row cover both
        // profiles.
        var seasoned = career % 2 == 1;
        var turns = 0;
        var reigns = 0;
        // Null until a launch has left its books, so the first launch has nothing to compare with.
        string? ledger = null;
        var start = MonkeyLaunch.FirstStart;
        var clock = Stopwatch.StartNew();
        try
        {
            // The seasoned profile is placed once, ahead of the launches, which then build on the
            // same folder.
            if (seasoned)
            {
                Isolated.Run(MonkeyProfiles.PlaceSeasoned, new PlayOptions { DataFolder = folder, Seed = careerSeed, StartTime = start });
            }

            // A launch may quit at random before its turns are used, even with none played; the
            // loop then launches again with a new seed and asks only for what is left.
            for (var launch = 0; turns < options.CareerTurns; launch++)
            {
                var job = new Dictionary<string, string?>
                {
                    ["seed"] = MonkeyRandom.Mix(careerSeed, launch).ToString(CultureInfo.InvariantCulture),
                    ["turns"] = (options.CareerTurns - turns).ToString(CultureInfo.InvariantCulture),
                    ["ledger"] = ledger,
                    ["trace"] = options.Trace ? "on" : null,
                };
                var result = MonkeyLaunch.Run(job, folder, start);
                // Continues from the clock the last launch ended on, which pauses may have moved
                // by hours, so game time does not run backwards between launches.
                start = result.Clock.AddSeconds(5);
                // Added before the failure check, so the closing report also counts the turns of
                // the launch that failed.
                totals.Add(result);
                if (options.Verbose)
                {
                    Console.WriteLine($"  launch {launch}: {result.Turns} turns, {result.Actions} actions, {result.Frames} frames, {clock.Elapsed.TotalSeconds:0} s");
                }

                turns += result.Turns;
                reigns += result.Reigns;
                // A launch that quits before the game has loaded leaves no ledger; the older one
                // is kept so that the next launch is still checked against it.
                ledger = result.Ledger ?? ledger;
                if (result.Failure is { } failure)
                {
                    return $"FAIL: seed {options.Seed}, career {career} ({(seasoned ? "seasoned" : "new")} profile), launch {launch}, frame {result.Frames}\n{failure}";
                }
            }

            Console.WriteLine($"career {career} ({(seasoned ? "seasoned" : "new")} profile): {turns} turns, {reigns} reigns ended, {clock.Elapsed.TotalSeconds:0} s; all {totals.Turns} turns so far");
            return null;
        }
        finally
        {
            // Runs after a failure too, so the failing data folder survives only with --keep.
            if (!options.Keep)
            {
                TryDelete(folder);
            }
            else
            {
                Console.WriteLine($"career {career} kept in {folder}");
            }
        }
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder harms nothing.
        }
    }
}

/// <summary>The monkey's command line.</summary>
internal sealed record MonkeyOptions(int Turns, int Seed, int FirstCareer, int CareerTurns, bool Keep, bool Verbose, bool Trace)
{
    private const int DefaultSeed = 20261229;

    /// <summary>
    /// Returns null for an unknown option and for a missing, negative or unreadable number. Options
    /// apply from left to right, so "--ci --turns 500" plays 500 turns in careers of 60, while
    /// "--turns 500 --ci" goes back to 120.
    /// </summary>
    public static MonkeyOptions? Parse(string[] args)
    {
        var options = new MonkeyOptions(10_000, DefaultSeed, 0, 400, false, false, false);
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--ci":
                    options = options with { Turns = 120, CareerTurns = 60 };
                    continue;
                case "--trace":
                    options = options with { Trace = true, Verbose = true };
                    continue;
                case "--verbose":
                    options = options with { Verbose = true };
                    continue;
                case "--keep":
                    options = options with { Keep = true };
                    continue;
            }

            // Only options that take a number get this far. A last option without a value has null
            // here, which does not parse; the number style allows a sign, so negatives are refused
            // separately.
            if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) || number < 0)
            {
                return null;
            }

            // Steps over the value so that the loop does not read it as an option; the option
            // itself is now at i - 1.
            i++;
            switch (args[i - 1])
            {
                case "--turns":
                    options = options with { Turns = number };
                    break;
                case "--seed":
                    options = options with { Seed = number };
                    break;
                case "--career":
                    options = options with { FirstCareer = number };
                    break;
                // Zero is refused because a career of no turns would launch nothing and add
                // nothing, and the loop in Run would not end.
                case "--career-turns" when number > 0:
                    options = options with { CareerTurns = number };
                    break;
                default:
                    return null;
            }
        }

        return options;
    }
}

/// <summary>What the launches have done so far.</summary>
internal sealed class MonkeyTally
{
    public int Turns { get; private set; }

    public int Reigns { get; private set; }

    public int Launches { get; private set; }

    public int Quits { get; private set; }

    public long Actions { get; private set; }

    public long Frames { get; private set; }

    /// <summary>
    /// Called once per launch, failed ones included; Quits counts only those that ended at the
    /// randomly drawn frame.
    /// </summary>
    public void Add(MonkeyResult result)
    {
        Turns += result.Turns;
        Reigns += result.Reigns;
        Launches++;
        Quits += result.QuitAtRandom ? 1 : 0;
        Actions += result.Actions;
        Frames += result.Frames;
    }
}
