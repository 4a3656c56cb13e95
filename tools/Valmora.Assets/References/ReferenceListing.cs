using System.IO;
using System.Linq;
using Valmora.Assets.Building;

namespace Valmora.Assets.References;

/// <summary>
/// Prints what the reference check sees: the families of computed names, the helpers it learnt, each sprite reference with the sprite it found,
/// the sprite names it could not follow, and its findings. For reading when a finding surprises.
/// </summary>
internal static class ReferenceListing
{
    public static int Print(BuildPaths paths, TextWriter output)
    {
        if (paths.Code is null)
        {
            output.WriteLine("No code folder: give --code DIR.");
            return 2;
        }
        var folders = new BuildPlan(paths, Diagnostics.DiagnosticLog.Console()).AtlasFolders();
        var result = new ReferenceCheck(paths, folders, Diagnostics.DiagnosticLog.Console()).Check();
        Section(output, "families", result.Families);
        Section(output, "helpers", result.Helpers);
        Section(output, "sprites", result.Sprites.Found.Select(f => $"{f.At}: {f.Atlas}/{f.Name}"));
        Section(output, "not followed", result.Sprites.Unfollowed.Select(n => $"{CodePlace.Of(n)}: {n}"));
        Section(output, "findings", result.Errors.Select(e => e.Format()).Concat(result.Warnings.Select(w => w.Format("warning"))));
        return result.Errors.Count == 0 ? 0 : 1;
    }

    private static void Section(TextWriter output, string title, System.Collections.Generic.IEnumerable<string> lines)
    {
        output.WriteLine($"# {title}");
        foreach (var line in lines)
            output.WriteLine(line);
    }
}
