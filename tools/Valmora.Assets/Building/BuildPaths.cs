using System.IO;

namespace Valmora.Assets.Building;

/// <summary>
/// Where the sources are read and the Resources/ folder is written; build state lives beside it. <see cref="Code"/>
/// is the game's source folder, whose references to pictures and sounds are checked; none skips that check.
/// </summary>
internal sealed record BuildPaths(string Assets, string Resources, string? Code = null)
{
    public string Art => Path.Combine(Assets, "art");
    public string Fonts => Path.Combine(Assets, "fonts");
    public string Text => Path.Combine(Assets, "text");
    public string Audio => Path.Combine(Assets, "audio", "ogg");
    public string Questions => Path.Combine(Assets, "questions");
    public string StateFile => Resources.TrimEnd('/', '\\') + ".state";
    public string LockFile => Resources.TrimEnd('/', '\\') + ".lock";

    public static BuildPaths Create(string assets, string resources, string? code = null) =>
        new(Path.GetFullPath(assets), Path.GetFullPath(resources), code is null ? null : Path.GetFullPath(code));
}
