using System;
using System.Collections.Concurrent;
using System.IO;

namespace Valmora.Assets.Diagnostics;

/// <summary>Collects errors from parallel work and messages for the console; errors go to standard error.</summary>
internal sealed class DiagnosticLog(TextWriter output, TextWriter errors)
{
    private readonly ConcurrentQueue<AssetError> _errors = new();

    public static DiagnosticLog Console() => new(System.Console.Out, System.Console.Error);

    public bool HasErrors => !_errors.IsEmpty;

    public void Error(AssetError error)
    {
        _errors.Enqueue(error);
        lock (errors)
            errors.WriteLine(error.Format());
    }

    /// <summary>A fault that does not fail the build; printed so that MSBuild and editors show it as a warning.</summary>
    public void Warning(AssetError warning)
    {
        lock (errors)
            errors.WriteLine(warning.Format("warning"));
    }

    public void Info(string message)
    {
        lock (output)
            output.WriteLine(message);
    }

    /// <summary>Runs a step; its fault is recorded and false returned, so that the other steps still report theirs.</summary>
    public bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (AssetError error)
        {
            Error(error);
            return false;
        }
        catch (AssetErrors several)
        {
            foreach (var error in several.Errors)
                Error(error);
            return false;
        }
    }
}
