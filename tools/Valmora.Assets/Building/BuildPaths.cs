using System.IO;

namespace Valmora.Assets.Building;

/// <summary>Where the sources are read and the Resources/ folder is written; build state lives beside it.</summary>
internal sealed record BuildPaths(string Assets, string Resources)
{
    public string Art => Path.Combine(Assets, "art");
    public string Fonts => Path.Combine(Assets, "fonts");
    public string Text => Path.Combine(Assets, "text");
    public string Audio => Path.Combine(Assets, "audio", "ogg");
    public string Questions => Path.Combine(Assets, "questions");
    public string StateFile => Resources.TrimEnd('/', '\\') + ".state";
    public string LockFile => Resources.TrimEnd('/', '\\') + ".lock";

    public static BuildPaths Create(string assets, string resources) =>
        new(Path.GetFullPath(assets), Path.GetFullPath(resources));
}
