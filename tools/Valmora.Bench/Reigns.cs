/*
 * Plays many whole reigns in parallel, each in an isolated launch with its own data folder, and
 * prints how long they lasted and how they ended for each kind of ruler. Run parses the options,
 * pairs each kind with each reign number and hands the pairs to worker threads, where ReignSeed
 * gives the seed and PlayOne plays the reign. The workers share only thread-safe collections:
 * outcomes keyed by kind and number, and a bag of failures. The first failure stops new reigns
 * from starting and replaces the figures with error text; otherwise Report sums up each kind.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>The kinds of ruler the reigns mode plays.</summary>
internal enum ReignsKind
{
    /// <summary>Hears a faction at random and answers yes or no at random.</summary>
    Random,

    /// <summary>Hears the faction nearest an ending and takes the answer better for its weakest standing and the treasury.</summary>
    Careful,
}

/// <summary>
/// Whole reigns through the real screens, each in a launch of its own, many side by side: how long reigns last and
/// how they end, for each kind of ruler.
/// </summary>
internal static class Reigns
{
    /// <summary>
    /// Printed after a bad option. The defaults in brackets are plain text, so a change to a
    /// default or a limit in Parse must be repeated here by hand.
    /// </summary>
    private const string Usage = """
        usage: reigns [--kind random|careful|both] [--reigns N] [--seed S] [--reign I] [--threads T] [--frame SECONDS]
               reigns --averages
          --reigns N   reigns of each kind (300)
          --seed S     the run's seed (1); each reign's seed follows from it, its kind and its number
          --reign I    play only reign number I of each kind, as a failure names it
          --threads T  launches side by side (half the cores, at most 4)
          --frame F    seconds of game clock a stepped frame lasts (0.1); 1/60 steps as the display does
          --averages   print the question database's averages and the answers off the writers' rules
        """;

    /// <summary>
    /// Returns 0 when every reign was played, 1 when any failed and 2 when the options could not be
    /// read.
    /// </summary>
    public static int Run(string[] args)
    {
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // Averages takes precedence over the reign options: these are still checked by Parse, but
        // no reign is played.
        if (options.Averages)
            return ReignsAverages.Print();

        var watch = Stopwatch.StartNew();
        // All reigns of the first kind come before those of the second; with the defaults that
        // makes 2 × 300 = 600 jobs. The list is built at once because its count is needed for the
        // progress lines.
        var jobs = (from kind in options.Kinds
                    from number in options.Numbers
                    select (Kind: kind, Number: number)).ToList();
        var outcomes = new ConcurrentDictionary<(ReignsKind, int), ReignOutcome>();
        var failures = new ConcurrentBag<string>();
        using var stop = new CancellationTokenSource();
        try
        {
            // Cancelling keeps further jobs from starting but lets the running ones finish, so
            // more than one failure can land in the bag.
            Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = options.Threads, CancellationToken = stop.Token }, job =>
            {
                // Computed outside the try so that the failure message can name it.
                var seed = ReignSeed(options.Seed, job.Kind, job.Number);
                try
                {
                    outcomes[job] = PlayOne(job.Kind, seed, options.FrameSeconds);
                    if (outcomes.Count % 25 == 0)
                        Progress(options, outcomes, jobs.Count, watch);
                }
#pragma warning disable CA1031 // Any fault of the game is a finding, reported with what reproduces it.
                catch (Exception e)
#pragma warning restore CA1031
                {
                    // The options quoted here lead ReignSeed back to the same reign seed, because
                    // it depends only on the run's seed, the kind and the number.
                    failures.Add($"reign {job.Number} of the {Name(job.Kind)} ruler failed (--seed {options.Seed} --kind {Name(job.Kind)} --reign {job.Number}; reign seed {seed}):\n{e}");
                    stop.Cancel();
                }
            });
        }
        catch (OperationCanceledException)
        {
            // A failure stopped the run; it is reported below.
        }

        // The bag decides the result, not the cancellation exception, so a failure in the very
        // last job counts even if the loop ended without throwing.
        foreach (var failure in failures)
            Console.Error.WriteLine(failure);
        if (!failures.IsEmpty)
            return 1;

        Console.WriteLine($"reigns: seed {options.Seed}, frame {options.FrameSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s, {options.Threads} side by side, {watch.Elapsed.TotalSeconds:0} s for {jobs.Count} reigns");
        foreach (var kind in options.Kinds)
            Report(kind, outcomes.Where(o => o.Key.Item1 == kind).Select(static o => o.Value).ToList(), Console.Out);
        return 0;
    }

    /// <summary>The figures so far, on the error stream, so that a long run cut short still tells something.</summary>
    private static void Progress(Options options, ConcurrentDictionary<(ReignsKind, int), ReignOutcome> outcomes, int all, Stopwatch watch)
    {
        // The lock keeps the lines of two reports from mixing. It does not hold back workers
        // storing outcomes, so the count may grow while a report is being written.
        lock (outcomes)
        {
            Console.Error.WriteLine($"  {outcomes.Count} of {all} reigns, {watch.Elapsed.TotalSeconds:0} s");
            foreach (var kind in options.Kinds)
                Report(kind, outcomes.Where(o => o.Key.Item1 == kind).Select(static o => o.Value).ToList(), Console.Error);
        }
    }

    /// <summary>
    /// The folder carries the order into the launch and the outcome back out. The order must be
    /// written before the launch, and the outcome is read before the finally block deletes the
    /// folder, which happens after a failure too.
    /// </summary>
    private static ReignOutcome PlayOne(ReignsKind kind, int seed, float frameSeconds)
    {
        var folder = DataFolders.Create();
        try
        {
            ReignsLaunch.Order(folder, kind, seed, frameSeconds);
            Isolated.Run(ReignsLaunch.Body, new PlayOptions { DataFolder = folder, Seed = seed });
            return ReignsLaunch.Outcome(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);

            // A launch's load context goes only when nothing holds its objects; collecting now keeps a long run
            // from holding hundreds of them at once.
            GC.Collect();
            // Objects with finalizers survive the first collection; once their finalizers have
            // run, the second can free them and what they held.
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }

    /// <summary>A reign's seed, the same on every machine for the same run seed, kind and number.</summary>
    public static int ReignSeed(int seed, ReignsKind kind, int number)
    {
        // Adding 1 to the kind keeps the first kind, whose value is 0, from contributing nothing.
        // The casts through uint stop a negative seed from spreading its sign into the upper half.
        var x = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ ((ulong)kind + 1) * 0xBF58476D1CE4E5B9UL ^ (ulong)(uint)number * 0x94D049BB133111EBUL;
        x ^= x >> 31;
        x *= 0xD6E8FEB86659FD93UL;
        x ^= x >> 32;
        // The mask keeps the low 31 bits, so the seed is never negative.
        return (int)(x & 0x7FFFFFFF);
    }

    /// <summary>
    /// The lower-case name is also the word --kind accepts, so a failure's options can be typed
    /// back as printed.
    /// </summary>
    private static string Name(ReignsKind kind) => kind.ToString().ToLowerInvariant();

    private static void Report(ReignsKind kind, List<ReignOutcome> outcomes, TextWriter output)
    {
        // Quantile and the longest reign, taken from the last element, both rely on this ascending
        // order.
        var turns = outcomes.Select(static o => o.Turns).Order().ToArray();
        // An early progress report may have no outcome for a kind yet; leaving here also spares
        // Share a division by zero.
        if (turns.Length == 0)
            return;
        output.WriteLine($"{Name(kind)}: {turns.Length} reigns; turns median {Quantile(turns, 0.5):0.#}, quartiles {Quantile(turns, 0.25):0.#} to {Quantile(turns, 0.75):0.#}, past 200 {Share(turns.Count(static t => t > 200), turns.Length)}, longest {turns[^1]}");
        var endings = outcomes.GroupBy(static o => Kind(o.Ending)).OrderByDescending(static g => g.Count());
        output.WriteLine("  endings: " + string.Join(", ", endings.Select(g => $"{g.Key} {Share(g.Count(), turns.Length)}")));
        // The shares are of all the kind's reigns, not just of those a faction ended, so they need
        // not add up to 100%.
        var byFaction = outcomes.Where(static o => Faction(o.Ending) is not null).GroupBy(static o => $"{Kind(o.Ending)} {Faction(o.Ending)}").OrderByDescending(static g => g.Count());
        var factions = string.Join(", ", byFaction.Select(g => $"{g.Key} {Share(g.Count(), turns.Length)}"));
        output.WriteLine("  by faction: " + (factions.Length > 0 ? factions : "no ending was a faction's"));
    }

    /// <summary>
    /// Prefixes of the ending strings. None is the start of another, so their order does not
    /// matter; an ending that matches none is its own kind.
    /// </summary>
    private static readonly string[] EndingKinds = ["RedZone", "NoMoney", "WarLost", "Assassination", "Overpowered"];

    private static string Kind(string ending) => EndingKinds.FirstOrDefault(k => ending.StartsWith(k, StringComparison.Ordinal)) ?? ending;

    /// <summary>
    /// What follows the prefix is the faction: "RedZoneX" gives "X". Other endings give null and
    /// stay out of the faction line.
    /// </summary>
    private static string? Faction(string ending) =>
        ending.StartsWith("RedZone", StringComparison.Ordinal) || ending.StartsWith("Overpowered", StringComparison.Ordinal) ? ending[Kind(ending).Length..] : null;

    private static string Share(int count, int all) => (100.0 * count / all).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    /// <summary>The quantile by linear interpolation between the neighbouring ranks.</summary>
    private static double Quantile(int[] sorted, double q)
    {
        // For 10, 20, 30, 40 and q = 0.25, the position is 0.75, between ranks 0 and 1, which
        // gives 10 + 0.75 × 10 = 17.5.
        var at = q * (sorted.Length - 1);
        var low = (int)Math.Floor(at);
        // Capped so that a single value, or q = 1, does not read past the end.
        var high = Math.Min(low + 1, sorted.Length - 1);
        return sorted[low] + ((at - low) * (sorted[high] - sorted[low]));
    }

    private sealed record Options(ReignsKind[] Kinds, IEnumerable<int> Numbers, int Seed, int Threads, float FrameSeconds, bool Averages)
    {
        /// <summary>
        /// Each bad input ends in a FormatException, the one type Run catches to print the usage.
        /// An option given twice keeps its last value.
        /// </summary>
        public static Options Parse(string[] args)
        {
            var kinds = new[] { ReignsKind.Random, ReignsKind.Careful };
            var reigns = 300;
            int? only = null;
            var seed = 1;
            // One core gives 1, six give 3 and sixteen give 4; --threads may go beyond 4.
            var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
            var frame = 0.1f;
            var averages = false;
            for (var i = 0; i < args.Length; i++)
            {
                // Moves the loop's own index on, so the value is not read next as an option. When
                // none is left the index stays put and the message names the option.
                string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{args[i]} needs a value.");
                switch (args[i])
                {
                    case "--kind":
                        kinds = Value() switch
                        {
                            "random" => [ReignsKind.Random],
                            "careful" => [ReignsKind.Careful],
                            "both" => [ReignsKind.Random, ReignsKind.Careful],
                            var other => throw new FormatException($"No kind of ruler '{other}'."),
                        };
                        break;
                    case "--reigns":
                        reigns = Positive(Value());
                        break;
                    case "--reign":
                        only = Positive(Value());
                        break;
                    case "--seed":
                        seed = Number(Value());
                        break;
                    case "--threads":
                        threads = Positive(Value());
                        break;
                    case "--frame":
                        // The comparisons also turn away NaN, which parses as a float.
                        frame = float.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f > 0f && f <= 0.25f
                            ? f
                            : throw new FormatException("--frame takes seconds above 0 and at most 0.25.");
                        break;
                    case "--averages":
                        averages = true;
                        break;
                    default:
                        throw new FormatException($"Unknown option '{args[i]}'.");
                }
            }

            // A single reign number overrides --reigns and may lie above it.
            var numbers = only is { } one ? [one] : Enumerable.Range(1, reigns);
            return new Options(kinds, numbers, seed, threads, frame, averages);
        }

        /// <summary>
        /// A number too large for an int is refused like any other text; negative ones pass, so a
        /// seed may be negative.
        /// </summary>
        private static int Number(string text) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new FormatException($"'{text}' is no whole number.");

        private static int Positive(string text) => Number(text) is > 0 and var n ? n : throw new FormatException($"'{text}' must be above 0.");
    }
}
