using System;
using System.IO;
using Valmora.Assets.Building;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Tests;

/// <summary>A throw-away assets/ folder with a Resources/ output beside it.</summary>
internal sealed class AssetFixture : IDisposable
{
    public const string Header = "sprite\twidth\theight\tpivot\tslice\ttint\n";

    private readonly string _root = Path.Combine(Path.GetTempPath(), "valmora-assets-" + Guid.NewGuid().ToString("N"));

    public AssetFixture() => Directory.CreateDirectory(Assets);

    public string Assets => Path.Combine(_root, "assets");
    public string Resources => Path.Combine(_root, "Resources");
    public BuildPaths Paths => BuildPaths.Create(Assets, Resources);
    public StringWriter Errors { get; } = new();
    public AssetBuilder? LastBuilder { get; private set; }

    public string PathOf(string relative) => Path.Combine(Assets, relative);

    public AssetFixture Write(string relative, string text)
    {
        var path = PathOf(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public bool Build()
    {
        LastBuilder = new AssetBuilder(Paths, new DiagnosticLog(TextWriter.Null, Errors));
        return LastBuilder.Build();
    }

    public string Output(string relative) => Path.Combine(Resources, relative);

    public void Dispose()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, recursive: true);
    }
}
