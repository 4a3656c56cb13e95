using System;
using System.Diagnostics;
using System.IO;
using System.Linq;

namespace Valmora.Bench;

/// <summary>
/// Starts the game on save files damaged in five ways (cut, zero-filled, random bytes, a few bytes changed,
/// emptied), in every group of the two files and their backups. The game must reach a playable screen, say
/// nothing to the player, log each damaged copy it read, and come back to the first copy that reads.
/// </summary>
internal static class FaultsDamage
{
    public const string BaseFolder = "base";

    private const int ChangedKind = 3;

    private static readonly string[] KindNames = ["cut", "zero-filled", "random", "changed", "emptied"];

    private static readonly string[][] Groups =
    [
        ["session.dat"], ["session_old.dat"], ["session.dat", "session_old.dat"],
        ["player.dat"], ["player_old.dat"], ["player.dat", "player_old.dat"],
        ["session.dat", "player.dat"], ["session.dat", "session_old.dat", "player.dat", "player_old.dat"],
    ];

    private static readonly string[] Allowed = ["File '", "Data corrupted", "Backup corrupted"];

    public static void Run(FaultsBench bench)
    {
        var count = bench.Options.Damage;
        if (count <= 0)
            return;
        var source = Base(bench);
        if (source is null)
            return;
        var clock = Stopwatch.StartNew();
        int failedBefore = bench.Failed, cases = 0, fresh = 0;
        for (var index = 0; index < count; index++)
        {
            if (bench.Options.Case is { } only && only != index)
                continue;
            cases++;
            if (RunCase(bench, source, index))
                fresh++;
        }

        bench.Figures.Add(
            $"damaged files: {cases} cases in {clock.Elapsed.TotalSeconds:F0} s, {fresh} left no profile copy that reads; " +
            $"{bench.Failed - failedBefore} failed");
    }

    /// <summary>
    /// A folder with a session and a profile and a different backup of each, made by playing: a pause saves, more
    /// taps, and the quit saves again. Kept as the start of every damaged case and of the disk cases.
    /// </summary>
    public static FaultsSaves? Base(FaultsBench bench)
    {
        var folder = Path.Combine(bench.Work, BaseFolder);
        if (Directory.Exists(folder))
            return FaultsSaves.Read(folder);
        Directory.CreateDirectory(folder);
        var player = new FaultsPlayer(bench.RandomFor("base", 0));
        using var game = bench.Launch(folder);
        var failure = FaultsCheck.Launched(game, new([], [], true, []), out var screen);
        if (failure is null)
        {
            game.Tap(FaultsPlayer.Rule.X, FaultsPlayer.Rule.Y);
            player.Play(game, 12);
            game.PauseAndResume(TimeSpan.FromSeconds(10));
            player.Play(game, 12);
            failure = FaultsCheck.Quit(game);
        }

        var saves = FaultsSaves.Read(folder);
        if (failure is null && FaultsSaves.Names.Where(n => !n.Contains("_tmp", StringComparison.Ordinal)).Any(n => !saves.Exists(n)))
            failure = "playing left not all four save files";
        if (failure is null)
            return saves;
        bench.Fail("base", $"making the saves to damage: {failure}", "--only damage", game, null, screen);
        return null;
    }

    private static bool RunCase(FaultsBench bench, FaultsSaves source, int index)
    {
        var random = bench.RandomFor("damage", index);
        var group = index < Groups.Length * KindNames.Length ? Groups[index % Groups.Length] : RandomGroup(random);
        var kind = index < Groups.Length * KindNames.Length ? index / Groups.Length : random.Next(KindNames.Length);
        var label = $"damage-{index}";
        var folder = bench.Folder(label);
        source.SaveTo(folder);
        foreach (var name in group)
            Damage(Path.Combine(folder, name), kind, random);

        var before = FaultsSaves.Read(folder);
        var reign = before.ReignToLoad();
        var profile = before.ProfileToLoad();
        var expect = new FaultsExpectation(reign is null ? [] : [reign], profile is null ? [] : [profile], true, Allowed);
        var what = $"{string.Join(" and ", group)} {KindNames[kind]}";
        using var game = bench.Launch(folder);
        var failure = FaultsCheck.Launched(game, expect, out var screen)
            ?? Unlogged(game, before, folder, group, kind)
            ?? FaultsCheck.Quit(game);
        if (failure is null)
        {
            bench.Pass();
            Directory.Delete(folder, true);
        }
        else
        {
            bench.Fail(label, $"{what}: {failure}", $"--only damage --case {index}", game, before, screen);
        }

        return profile is null;
    }

    // Each damaged copy that the game had to read is named in the log: as corrupted, or, when it still reads as a
    // file of another version, by the warning that it is read no further. A few changed bytes may leave a copy
    // that reads; only that one may pass unmentioned.
    private static string? Unlogged(FaultsGame game, FaultsSaves before, string folder, string[] damaged, int kind)
    {
        var log = game.LogLines();
        foreach (var name in new[] { "session", "player" })
        {
            var current = $"{name}.dat";
            var read = before.Exists(current) && Reads(before, current) ? new[] { current } : [current, $"{name}_old.dat"];
            foreach (var copy in read.Where(c => damaged.Contains(c) && before.Exists(c)))
            {
                var path = Path.Combine(folder, copy);
                var loaded = Array.FindIndex(log, l => l.Contains($"File '{path}' is loaded", StringComparison.Ordinal));
                if (!Reads(before, copy) && !log.Any(l => l.Contains($"File '{path}' is corrupted", StringComparison.Ordinal)))
                    return $"the damaged {copy} was not logged as corrupted";
                if (Reads(before, copy) && kind != ChangedKind && !(loaded > 0 && log[loaded - 1].Contains("does not read", StringComparison.Ordinal)))
                    return $"the damaged {copy} was loaded without a word";
            }
        }

        return null;
    }

    private static bool Reads(FaultsSaves saves, string name) =>
        name.StartsWith("session", StringComparison.Ordinal) ? saves.Reign(name) is not null : saves.Player(name) is not null;

    private static string[] RandomGroup(Random random)
    {
        var names = FaultsSaves.Names.Where(_ => random.Next(2) == 0).ToArray();
        return names.Length > 0 ? names : ["session.dat"];
    }

    private static void Damage(string path, int kind, Random random)
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        byte[] damaged = kind switch
        {
            0 => bytes[..random.Next(0, Math.Max(1, bytes.Length))],
            1 => new byte[bytes.Length],
            2 => RandomBytes(random, random.Next(1, Math.Max(2, bytes.Length * 2))),
            3 => Changed(bytes, random),
            _ => [],
        };
        File.WriteAllBytes(path, damaged);
    }

    private static byte[] RandomBytes(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Changed(byte[] bytes, Random random)
    {
        var changed = (byte[])bytes.Clone();
        for (var i = random.Next(1, 5); i > 0 && changed.Length > 0; i--)
            changed[random.Next(changed.Length)] ^= (byte)random.Next(1, 256);
        return changed;
    }
}
