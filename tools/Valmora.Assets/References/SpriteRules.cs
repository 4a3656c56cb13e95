using System.Collections.Generic;

namespace Valmora.Assets.References;

/// <summary>
/// The members through which the game's code names sprites. Everything else is learnt from the code: a method that
/// passes one of its parameters on to a sprite position becomes a sprite-taking member too (see
/// <see cref="SpriteFinder"/>), so helpers such as <c>parent.AddSprite(name, at, atlas, sprite)</c> need no row.
/// </summary>
internal static class SpriteRules
{
    /// <summary>A call by method name and argument count; <see cref="Atlas"/> -1 means the receiver is the atlas.</summary>
    public sealed record Call(string Method, int Arguments, int Sprite, int Atlas, bool AtlasRequired);

    public static readonly IReadOnlyList<Call> Calls =
    [
        // Renderers: SetSprite(atlas, name), and SetSprite(name) within the renderer's own atlas.
        new("SetSprite", 2, 1, 0, false),
        new("SetSprite", 1, 0, -1, false),
        // Controls: sprite.Load(Atlases.X, name). Only when the first argument is an atlas, as Load is a common name.
        new("Load", 2, 1, 0, true),
        // Look-ups on a loaded atlas: atlas.Find(name), atlas.IdOf(name).
        new("Find", 1, 0, -1, true),
        new("IdOf", 1, 0, -1, true),
    ];

    /// <summary>
    /// Fields of the buttons and icons that hold a sprite name, drawn from the atlas in <see cref="AtlasMembers"/>: a
    /// field or property that the code declares as a string and names <c>...Sprite</c>, <c>...SpritePath</c>,
    /// <c>SpriteName</c> or <c>IconName</c> (<c>NormalSpritePath</c>, <c>CheckedSprite</c>).
    /// </summary>
    public static bool IsSpriteMember(string name) =>
        name.Length > 0 && char.IsUpper(name[0])
        && (name.EndsWith("Sprite", System.StringComparison.Ordinal) || name.EndsWith("SpritePath", System.StringComparison.Ordinal) || name is "SpriteName" or "IconName");

    public static readonly IReadOnlySet<string> AtlasMembers = new HashSet<string> { "CollectionPath" };

    /// <summary>A button shows the "Inactive" twin of its sprite when the atlas has one, so a twin may be absent.</summary>
    public const string InactiveSuffix = "Inactive";
}
