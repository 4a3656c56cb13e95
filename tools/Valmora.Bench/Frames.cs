using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>
/// What a frame costs, in real windows at 640 x 1136: a bare window that draws one picture and the game itself,
/// each a child process of its own, in the same run. Prints one table of the targets, the bare window's figure,
/// the game's and whether it holds; exits non-zero when one is missed or a child fails.
/// </summary>
internal static class Frames
{
    private static readonly TimeSpan BareLimit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan GameLimit = TimeSpan.FromMinutes(90);

    public static int Run(string[] args)
    {
        if (FramesOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(FramesOptions.Usage);
            return 2;
        }

        using var display = FaultsDisplay.Open(options.Display ?? Environment.GetEnvironmentVariable("DISPLAY"));
        Console.WriteLine($"frames: seed {options.Seed}, {options.Turns} turns, display {display.Name}, {Build()}");
        var figures = new Dictionary<string, double>(StringComparer.Ordinal);
        var notes = new List<string>();
        var folder = DataFolders.Create();
        string? failure;
        try
        {
            failure = RunChild(display, ["bare"], BareLimit, figures, notes)
                ?? RunChild(display, ["game", folder, Text(options.Seed), Text(options.Turns)], GameLimit, figures, notes);
        }
        finally
        {
            if (options.Keep)
                Console.WriteLine($"data folder kept in {folder}");
            else
                Directory.Delete(folder, recursive: true);
        }

        var table = FramesTable.Build(figures);
        table.Print(Console.Out);
        foreach (var note in notes)
            Console.WriteLine(note);
        if (failure is null && table.AllPass)
            return 0;
        Console.WriteLine();
        Console.WriteLine(failure ?? "FAIL: a target is missed");
        Console.WriteLine($"Reproduce: valmora-bench frames --seed {options.Seed} --turns {options.Turns}");
        return 1;
    }

    /// <summary>
    /// The game ships with its code compiled ahead; a plain build compiles each method at its first call, which the
    /// frames that first show a screen pay for, so its figures are not the game's as a player has it.
    /// </summary>
    private static string Build()
    {
        using var file = File.OpenRead(typeof(Valmora.Game.GameSession).Assembly.Location);
        using var reader = new System.Reflection.PortableExecutable.PEReader(file);
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0
            ? "code compiled ahead as published"
            : "a plain build (first calls compile; publish as the README says for the game's own figures)";
    }

    /// <summary>Runs a child to its end, reading its figures; what went wrong, or null.</summary>
    private static string? RunChild(FaultsDisplay display, string[] args, TimeSpan limit, Dictionary<string, double> figures, List<string> notes)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Frames).Assembly.Location);
        start.ArgumentList.Add(FramesChild.Mode);
        start.ArgumentList.Add(args[0]);
        start.ArgumentList.Add(Text(Stopwatch.GetTimestamp()));
        foreach (var arg in args[1..])
            start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display.Name;

        var other = new Queue<string>();
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The bench cannot start itself");
        using var watchdog = new CancellationTokenSource(limit);
        using var kill = watchdog.Token.Register(() => child.Kill(entireProcessTree: true));
        child.ErrorDataReceived += (_, e) => Keep(other, e.Data);
        child.BeginErrorReadLine();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            var parts = line.Split(' ');
            if (parts is ["@", var key, var value] && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                figures[key] = number;
            else if (line.StartsWith("# ", StringComparison.Ordinal))
                notes.Add(line[2..]);
            else
                Keep(other, line);
        }

        child.WaitForExit();
        if (watchdog.IsCancellationRequested)
            return $"FAIL: the {args[0]} child took longer than {limit.TotalMinutes} min";
        return child.ExitCode == 0 ? null : $"FAIL: the {args[0]} child exited with {child.ExitCode}:\n{string.Join('\n', other)}";
    }

    /// <summary>The last lines a child wrote that are not figures, to say why it failed.</summary>
    private static void Keep(Queue<string> lines, string? line)
    {
        if (line is null)
            return;
        lock (lines)
        {
            lines.Enqueue(line);
            if (lines.Count > 60)
                lines.Dequeue();
        }
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
