using System;
using System.IO;
using Valmora.Assets.Atlases;
using Valmora.Assets.Building;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets;

/// <summary>
/// valmora-assets build [--assets DIR] [--out DIR] [--code DIR] [--content-errors]
/// valmora-assets sheet ATLAS -o FILE.png [--assets DIR] [--out DIR]
/// valmora-assets refs [--assets DIR] [--code DIR]: lists the references to sprites that the check found.
/// Defaults: assets/ and artifacts/assets/Debug/Resources/ (where a Debug build puts it) of the repository around
/// the working folder.
/// </summary>
internal static class Program
{
    private const string Usage = "usage: valmora-assets build [--assets DIR] [--out DIR] [--code DIR] [--content-errors]\n       valmora-assets sheet ATLAS -o FILE.png [--assets DIR] [--out DIR]\n       valmora-assets refs [--assets DIR] [--code DIR]";

    private static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            return options.Command switch
            {
                "build" => Build(options),
                "sheet" => Sheet(options),
                "refs" => References.ReferenceListing.Print(options.Paths, Console.Out),
                _ => Fail(Usage),
            };
        }
        catch (ArgumentException e)
        {
            return Fail($"{e.Message}\n{Usage}");
        }
    }

    private static int Build(CommandLine options)
    {
        var log = DiagnosticLog.Console();
        var builder = new AssetBuilder(options.Paths, log, options.ContentErrors);
        var started = DateTime.UtcNow;
        var ok = builder.Build();
        log.Info($"valmora-assets: {builder.Rebuilt} rebuilt, {builder.Skipped} up to date, {(DateTime.UtcNow - started).TotalSeconds:0.00} s -> {options.Paths.Resources}");
        return ok ? 0 : 1;
    }

    private static int Sheet(CommandLine options)
    {
        if (options.Atlas == null || options.Output == null)
            return Fail(Usage);
        var built = Build(options);
        if (!File.Exists(Path.Combine(options.Paths.Resources, AtlasCompiler.DescriptorPath(options.Atlas))))
            return Fail($"No atlas '{options.Atlas}' was built.");
        var font = Path.Combine(options.Paths.Resources, "Fonts", "Nunito-Black.ttf");
        ContactSheet.Draw(options.Paths.Resources, options.Atlas, options.Output, font);
        Console.WriteLine($"wrote {options.Output}");
        return built;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
