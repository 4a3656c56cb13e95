/*
 * Starts the asset tool's assembly in a child process and hands back its exit code with both
 * output streams joined, standard output first.
 */
using System;
using System.Diagnostics;
using System.IO;

namespace Valmora.Assets.Tests;

/// <summary>Runs the built asset tool as MSBuild does, through the dotnet host.</summary>
internal static class ToolProcess
{
    public static (int Exit, string Output) Run(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Valmora.Assets.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read; a child
        // blocked on a full error pipe would never finish the other stream.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + errors.Result);
    }
}
