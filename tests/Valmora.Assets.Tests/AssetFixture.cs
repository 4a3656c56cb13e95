using System;
using System.IO;
using Valmora.Assets.Building;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Tests;

/// <summary>
/// A throw-away assets/ folder with a Resources/ output beside it, and a src/ folder of game code whose references
/// are checked once something is written there.
/// </summary>
internal sealed class AssetFixture : IDisposable
{
    public const string Header = "sprite\twidth\theight\tpivot\tslice\ttint\n";

    private readonly string _root = Path.Combine(Path.GetTempPath(), "valmora-assets-" + Guid.NewGuid().ToString("N"));

    public AssetFixture() => Directory.CreateDirectory(Assets);

    public string Assets => Path.Combine(_root, "assets");
    public string Resources => Path.Combine(_root, "Resources");
    public string Code => Path.Combine(_root, "src");
    public BuildPaths Paths => BuildPaths.Create(Assets, Resources, Code);
    public StringWriter Errors { get; } = new();
    public AssetBuilder? LastBuilder { get; private set; }

    public string PathOf(string relative) => Path.Combine(Assets, relative);

    public AssetFixture WriteCode(string relative, string text)
    {
        var path = Path.Combine(Code, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public AssetFixture Write(string relative, string text)
    {
        var path = PathOf(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>Errors and warnings both go to <see cref="Errors"/>, as the tool prints them.</summary>
    public bool Build(bool contentErrors = false)
    {
        LastBuilder = new AssetBuilder(Paths, new DiagnosticLog(TextWriter.Null, Errors), contentErrors);
        return LastBuilder.Build();
    }

    /// <summary>Copies a folder of the repository's own assets (the real fonts) into the fixture.</summary>
    public AssetFixture CopyFromRepository(string relative)
    {
        var source = Path.Combine(RepositoryFolder.Find(), "assets", relative);
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = PathOf(Path.Combine(relative, Path.GetRelativePath(source, file)));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
        return this;
    }

    public string Output(string relative) => Path.Combine(Resources, relative);

    public void Dispose()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, recursive: true);
    }
}
