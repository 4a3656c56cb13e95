using System.Collections;
using Orvo.Helpers;

namespace Calvex;

/// <summary>Emptiness of any sequence: a collection by its count, another sequence by whether it yields anything.</summary>
public static class EnumerableExtensions
{
    public static bool IsNullOrEmpty(this IEnumerable? sequence) => CollectionsHelper.IsNullOrEmpty(sequence);

    public static bool IsEmpty(this IEnumerable sequence) => CollectionsHelper.IsEmpty(sequence);
}
