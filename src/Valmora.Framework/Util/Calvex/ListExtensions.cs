using System.Collections.Generic;

namespace Calvex;

/// <summary>Random picks from lists, drawn from the package's generator.</summary>
public static class ListExtensions
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(this IList<T> list) => list[list.GetRandomIndex()];
}
