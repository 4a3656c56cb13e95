using System;
using System.ComponentModel;
using System.Diagnostics;
using System.IO;
using System.Text;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Secrets in the desktop's secret service, reached through its command-line client started with an argument
/// list (never a shell); the secret itself goes through the client's input, never its arguments. When the
/// service fails or does not answer, the rest of the run keeps secrets in memory.
/// </summary>
public sealed class SecretServiceStore(string executable) : ICredentialStore
{
    public const string ClientName = "secret-tool";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly MemoryCredentialStore _memory = new();
    private bool _failed;

    /// <summary>The secret service when its client is on the search path, else memory for this run.</summary>
    public static ICredentialStore ForThisMachine() =>
        FindOnPath(ClientName) is { } client ? new SecretServiceStore(client) : new MemoryCredentialStore();

    public string? Get(string name)
    {
        if (!_failed && Run(null, "lookup", ["service", "valmora", "key", name]) is { } result)
        {
            // The client reports a missing secret by exit code 1 with nothing on its error stream.
            if (result.Exit == 0)
                return result.Output.EndsWith('\n') ? result.Output[..^1] : result.Output;
            if (result.Exit == 1 && result.Error.Length == 0)
                return null;
            Fail($"exit code {result.Exit}: {result.Error.Trim()}");
        }

        return _memory.Get(name);
    }

    public void Set(string name, string? value)
    {
        var result = _failed ? null
            : value is null ? Run(null, "clear", ["service", "valmora", "key", name])
            : Run(value, "store", ["--label=Valmora " + name, "service", "valmora", "key", name]);
        if (result is { Exit: 0 })
            return;
        if (result is not null)
            Fail($"exit code {result.Value.Exit}: {result.Value.Error.Trim()}");
        _memory.Set(name, value);
    }

    private (int Exit, string Output, string Error)? Run(string? input, string command, string[] arguments)
    {
        var start = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
        };
        start.ArgumentList.Add(command);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            return Finish(Process.Start(start)!, input);
        }
        catch (Exception e) when (e is Win32Exception or IOException or InvalidOperationException)
        {
            Fail(e.Message);
            return null;
        }
    }

    private (int Exit, string Output, string Error)? Finish(Process process, string? input)
    {
        using (process)
        {
            WriteInput(process, input);
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (process.WaitForExit(Patience))
                return (process.ExitCode, output.Result, error.Result);
            process.Kill(entireProcessTree: true);
            Fail("no answer within " + Patience.TotalSeconds + " s");
            return null;
        }
    }

    /// <summary>A client that quits before reading its input says why through its exit code and error stream.</summary>
    private static void WriteInput(Process process, string? input)
    {
        try
        {
            if (input is not null)
                process.StandardInput.Write(input);
            process.StandardInput.Close();
        }
        catch (IOException)
        {
        }
    }

    private void Fail(string why)
    {
        _failed = true;
        Log.Warning($"The secret service failed ({why}); secrets are kept in memory for this run");
    }

    private static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(folder, name);
            if (folder.Length > 0 && File.Exists(candidate))
                return candidate;
        }

        return null;
    }
}
