using System;
using System.IO;
using Valmora.Assets.Building;

namespace Valmora.Assets;

/// <summary>
/// The tool's few arguments; paths default to the repository that holds the working folder.
/// <see cref="ContentErrors"/> (<c>--content-errors</c>) turns the questions' content findings from warnings into errors.
/// <c>--code DIR</c> is the game's source folder to check references in; by default the repository's src/, unless
/// <c>--assets</c> is given.
/// </summary>
internal sealed record CommandLine(string Command, BuildPaths Paths, string? Atlas, string? Output, bool ContentErrors)
{
    public static CommandLine Parse(string[] args)
    {
        if (args.Length == 0)
            throw new ArgumentException("No command.");
        string? assets = null, resources = null, code = null, atlas = null, output = null;
        var contentErrors = false;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--assets": assets = Value(args, ++i); break;
                case "--out": resources = Value(args, ++i); break;
                case "--code": code = Value(args, ++i); break;
                case "-o": output = Value(args, ++i); break;
                case "--content-errors": contentErrors = true; break;
                case var name when !name.StartsWith('-') && atlas == null: atlas = name; break;
                default: throw new ArgumentException($"Unknown argument '{args[i]}'.");
            }
        }
        var root = RepositoryRoot();
        if (assets is null)
            code ??= Path.Combine(root, "src");
        assets ??= Path.Combine(root, "assets");
        resources ??= Path.Combine(root, "artifacts", "assets", "Debug", "Resources");
        return new CommandLine(args[0], BuildPaths.Create(assets, resources, code), atlas, output, contentErrors);
    }

    private static string Value(string[] args, int i) =>
        i < args.Length ? args[i] : throw new ArgumentException($"'{args[i - 1]}' needs a value.");

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Valmora.slnx")))
                return dir.FullName;
        }
        return Environment.CurrentDirectory;
    }
}
