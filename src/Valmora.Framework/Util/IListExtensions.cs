using System.Collections.Generic;

namespace Orvo;

/// <summary>Operations on lists.</summary>
public static class IListExtensions
{
    /// <summary>Shuffles in place, each order equally likely, drawing from <see cref="Help.Random"/>.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = Help.Random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
