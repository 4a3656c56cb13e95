/*
 * Judges the measured figures against fixed or relative limits and prints the verdicts as an
 * aligned table. Build looks figures up by composed keys such as "menu.own_p99", the name.key form
 * FramesMeter writes, and makes one row per target. Rows keep their texts and verdict, so AllPass
 * and Print only read what Build decided.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;

namespace Valmora.Bench;

/// <summary>One target: what it asks, the bare window's figure, the game's, and whether the game holds it.</summary>
internal sealed record FramesRow(string Target, string Bare, string Ours, bool Pass);

/// <summary>The targets read off the children's figures; a figure that never came is a miss.</summary>
internal sealed class FramesTable(List<FramesRow> rows)
{
    /// <summary>
    /// "report" is missing here on purpose of the loops below: it gets timing rows but no draw-call
    /// or allocation row.
    /// </summary>
    private static readonly string[] AtRest = ["menu", "audience", "cataclysm", "board"];
    private static readonly string[] Screens = ["menu", "audience", "report", "cataclysm", "board"];
    private static readonly string[] Openings = ["audience", "board", "report", "cataclysm", "ending"];

    public bool AllPass => rows.All(static r => r.Pass);

    public static FramesTable Build(IReadOnlyDictionary<string, double> f)
    {
        double? Get(string key) => f.TryGetValue(key, out var v) ? v : null;
        var rows = new List<FramesRow>();
        // A non-null limitBare only marks that the limit is computed from the bare figure; its
        // value is not used. The check order matters: a missing bare figure then fails the row
        // before pass runs, so the Value reads inside those lambdas are not reached on null.
        void Add(string target, double? bare, double? ours, Func<double, bool> pass, string unit, double? limitBare = null) =>
            rows.Add(new FramesRow(target, Show(bare, unit), Show(ours, unit), ours is { } o && (bare is not null || limitBare is null) && pass(o)));

        var bareLaunch = Get("bare.first_frame_ms");
        // A bare first frame of 120 ms allows 360 ms.
        Add("launch to interactive menu <= 3 x bare first frame", bareLaunch, Get("launch.ms"), o => o <= 3 * bareLaunch!.Value, "ms", 0);
        foreach (var s in Screens)
            Add($"own work p99 < 1 ms: {s}", null, Get($"{s}.own_p99"), static o => o < 1, "ms");
        foreach (var s in AtRest)
            Add($"draw calls at rest <= 30: {s}", Get("bare.draws_max"), Get($"{s}.draws_max"), static o => o <= 30, "");
        foreach (var s in Openings)
            Add($"no frame over 33 ms opening: {s} (swap aside)", null, Get($"{s}.open.work_max"), static o => o <= 33, "ms");
        foreach (var s in Screens)
            Add($"60 fps at 640 x 1136 in software: {s}", Get("bare.fps"), Get($"{s}.fps"), static o => o >= 60, "fps");
        foreach (var s in AtRest)
        {
            var frames = Get($"{s}.frames") ?? 0;
            // One allocating frame per 60, rounded up, plus one: 600 frames allow 11 and 601 allow
            // 12. A missing frame count reads as 0 and allows 1.
            var allowed = Math.Ceiling(frames / 60) + 1;
            var allocating = Get($"{s}.alloc_frames");
            var bytes = Get($"{s}.alloc_per_frame");
            // Built without Add because the middle column joins two figures. Comparing a null
            // count gives false, so a missing figure is a miss.
            rows.Add(new FramesRow(
                $"frames allocating at rest <= {allowed} (a clock a second): {s}",
                "-",
                allocating is null ? "-" : $"{allocating:0} ({bytes:0.#} B/f)",
                allocating <= allowed));
        }

        var barePeak = Get("memory.bare_peak_mib");
        Add("peak memory <= 3 x bare", barePeak, Get("memory.peak_mib"), o => o <= 3 * barePeak!.Value, "MiB", 0);
        // For the growth rows the "bare" column holds the turn 50 figure. If that is missing, the
        // limit is null and the comparison false, so no limitBare is needed. Here 1000 objects
        // allow 1050.
        Add("scene objects, turn 50 to last: no growth", Get("turn50.objects"), Get("turn_last.objects"), o => o <= Get("turn50.objects") * 1.05, "");
        Add("GL textures, turn 50 to last: no growth", Get("turn50.textures"), Get("turn_last.textures"), o => o <= Get("turn50.textures"), "");
        Add("managed heap, turn 50 to last: no growth (5 % + 1 MiB)", Get("turn50.heap_mib"), Get("turn_last.heap_mib"), o => o <= (Get("turn50.heap_mib") * 1.05) + 1, "MiB");
        // The figure is a share of one core, so 0.004 becomes 0.4 %; null stays null and misses.
        Add("CPU while paused < 1 % of a core", null, Get("paused.cpu") * 100, static o => o < 1, "%");
        return new FramesTable(rows);
    }

    public void Print(TextWriter output)
    {
        var width = rows.Max(static r => r.Target.Length);
        output.WriteLine();
        output.WriteLine($"{"target".PadRight(width)}  {"bare",12}  {"ours",12}  result");
        foreach (var r in rows)
            output.WriteLine($"{r.Target.PadRight(width)}  {r.Bare,12}  {r.Ours,12}  {(r.Pass ? "pass" : "MISS")}");
    }

    /// <summary>
    /// Rounds for display only, while the verdict uses the full value: 33.004 ms prints as "33 ms"
    /// yet misses a limit of 33. From 100 up the decimals are dropped.
    /// </summary>
    private static string Show(double? value, string unit) =>
        value is { } v ? (v.ToString(v >= 100 ? "0" : "0.##", CultureInfo.InvariantCulture) + (unit.Length > 0 ? " " + unit : "")) : "-";
}
