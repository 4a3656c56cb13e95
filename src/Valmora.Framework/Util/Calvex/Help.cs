using System;
using Valmora.Engine;

namespace Calvex;

/// <summary>The utility package's own generator, separate from the global <c>Help.Random</c>, and its enumeration listing.</summary>
public static class Help
{
    private static Random? _random;

    /// <summary>Made on first use; the package's random picks draw from it.</summary>
    public static Random Random => _random ??= Randomness.Create();

    public static T[] GetEnumValues<T>()
        where T : struct, Enum => global::Help.GetEnumValues<T>();
}
