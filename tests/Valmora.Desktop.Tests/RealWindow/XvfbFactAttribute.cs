using System;
using System.IO;
using System.Linq;
using Xunit;

namespace Valmora.Desktop.Tests.RealWindow;

/// <summary>A test of the real window on a virtual X display; skipped where Xvfb or xdotool is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "xdotool"];

    public XvfbFactAttribute()
    {
        var missing = Tools.Where(tool => Which(tool) is null).ToArray();
        if (missing.Length > 0)
            Skip = $"needs {string.Join(" and ", missing)} (Debian packages xvfb, xdotool)";
    }

    public static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, tool))
            .FirstOrDefault(File.Exists);
}
