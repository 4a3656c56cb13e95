using System.Collections;
using System.Collections.Generic;
using Orvo.Helpers;

namespace Calvex;

/// <summary>Emptiness, random indexes and joined texts of collections.</summary>
public static class CollectionExtensions
{
    public static bool IsNullOrEmpty(this ICollection? collection) => collection is null || collection.Count == 0;

    public static bool IsNotNullAndNotEmpty(this ICollection? collection) => !collection.IsNullOrEmpty();

    /// <summary>
    /// An index drawn from the package's generator; an empty collection gives 0. Not an extension: lists and arrays
    /// are both kinds of collection, and the generic form serves them.
    /// </summary>
    public static int GetRandomIndex(ICollection collection) => Help.Random.Next(collection.Count);

    public static int GetRandomIndex<T>(this ICollection<T> collection) => Help.Random.Next(collection.Count);

    public static string ToString(this ICollection? collection, string separator, string itemPrefix, string itemPostfix) =>
        collection.ToFormatedString(separator, itemPrefix, itemPostfix);

    /// <summary>Each item between prefix and postfix, the separator after every item but the last; none gives "".</summary>
    public static string ToFormatedString(this ICollection? collection, string separator, string itemPrefix, string itemPostfix) =>
        collection is null ? string.Empty : CollectionsHelper.ToFormatedString(collection, separator, itemPrefix, itemPostfix);
}
