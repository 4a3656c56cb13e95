/*
 * Reads the command line, finds the repository root and runs the chosen stages in a fixed order:
 * music, effects, shouts and last the report, which needs the finished files of the others. Music
 * and effects share one loaded sample bank, each through its own renderer. The exit code is 0 when
 * done, 1 when a stage reports a ScoreException and 2 for an unknown argument.
 */
using System.Diagnostics;
using System.Globalization;
using MeltySynth;

namespace Valmora.AudioRender;

/// <summary>
/// Renders the game's music, effects and townsman shouts from the readable sources in assets/audio/ into the
/// committed Ogg files under assets/audio/ogg/, then measures every file and writes the table into the README.
/// </summary>
internal static class Program
{
    private const string DefaultBank = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    private static int Main(string[] args)
    {
        // Numbers in sources and scripts are read and written with a dot, whatever the machine's language.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        // The default above covers threads started later, this line the current one.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var only = new List<string>();
        var kinds = new HashSet<string>();
        var bankPath = DefaultBank;
        var measure = true;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--only":
                    only.Add(args[++i]);
                    break;
                case "--bank":
                    bankPath = args[++i];
                    break;
                case "--no-measure":
                    measure = false;
                    break;
                // The word measure has no stage of its own: it keeps the set from being empty, so
                // that the renderers are not filled in below and only the report runs.
                case "music" or "effects" or "shouts" or "measure":
                    kinds.Add(args[i]);
                    break;
                default:
                    Console.Error.WriteLine($"usage: AudioRender [music] [effects] [shouts] [measure] [--only NAME]... [--bank FILE.sf2] [--no-measure]");
                    return 2;
            }
        }
        if (kinds.Count == 0)
        {
            kinds.UnionWith(["music", "effects", "shouts"]);
        }
        var root = FindRoot();
        var audio = Path.Combine(root, "assets", "audio");
        var output = Path.Combine(audio, "ogg");
        var clock = Stopwatch.StartNew();
        try
        {
            // Shouts need no bank, so they can be rendered on a machine without one.
            var needsBank = kinds.Contains("music") || kinds.Contains("effects");
            var bank = needsBank ? LoadBank(bankPath) : null;
            // Matches any part of a name in any case, and one match among several --only values is
            // enough.
            bool Wanted(string name) => only.Count == 0 || only.Any(o => name.Contains(o, StringComparison.OrdinalIgnoreCase));
            if (kinds.Contains("music"))
            {
                Music.RenderAll(Path.Combine(audio, "music"), output, new ScoreRenderer(bank!), Wanted);
            }
            if (kinds.Contains("effects"))
            {
                Effects.RenderAll(Path.Combine(audio, "effects"), output, new ScoreRenderer(bank!), Wanted);
            }
            if (kinds.Contains("shouts"))
            {
                Shouts.RenderAll(Path.Combine(audio, "shouts.txt"), output, Wanted);
            }
            if (measure)
            {
                Report.Write(output, Path.Combine(audio, "README.md"));
            }
        }
        catch (ScoreException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        catch (AggregateException error) when (error.InnerExceptions.All(e => e is ScoreException))
        {
            // Reached only when all inner errors are ScoreExceptions; a single one of another type
            // lets the whole exception pass.
            foreach (var inner in error.InnerExceptions)
            {
                Console.Error.WriteLine(inner.Message);
            }
            return 1;
        }
        Console.WriteLine($"done in {clock.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    /// <summary>
    /// Checks first, so that a missing bank ends in a plain message and exit code 1.
    /// </summary>
    private static SoundFont LoadBank(string path)
    {
        if (!File.Exists(path))
        {
            throw new ScoreException($"{path}: sample bank not found (apt-get install fluid-soundfont-gm)");
        }
        return new SoundFont(path);
    }

    /// <summary>
    /// Climbs from the working directory to the nearest folder holding Valmora.slnx, so any
    /// subfolder will do; above the top folder Parent is null, which ends the loop.
    /// </summary>
    private static string FindRoot()
    {
        var directory = new DirectoryInfo(Environment.CurrentDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Valmora.slnx")))
        {
            directory = directory.Parent;
        }
        return directory?.FullName ?? throw new ScoreException("run inside the repository (Valmora.slnx not found)");
    }
}
