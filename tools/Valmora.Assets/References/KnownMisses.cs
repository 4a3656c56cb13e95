using System.Collections.Generic;

namespace Valmora.Assets.References;

/// <summary>
/// Misses in the game's code that are known and about to be mended: each is reported as a warning, not an error,
/// while it lasts, and an entry whose miss is gone is reported so that it is removed. Keep this list empty.
/// </summary>
internal static class KnownMisses
{
    /// <summary>The file relative to the code folder, with forward slashes, and the name as the error quotes it.</summary>
    public sealed record Entry(string File, string Name, string Why);

    public static readonly IReadOnlyList<Entry> Entries =
    [
    ];
}
