using System;
using System.Collections;
using System.Collections.Generic;
using System.Text;

namespace Orvo.Helpers;

/// <summary>Emptiness, cyclic indices and joined texts of collections.</summary>
public static class CollectionsHelper
{
    public static bool IsNullOrEmpty(IEnumerable? enumerable) => enumerable is null || IsEmpty(enumerable);

    /// <summary>A collection by its count; any other sequence by whether a fresh walk yields anything.</summary>
    public static bool IsEmpty(IEnumerable enumerable)
    {
        if (enumerable is ICollection collection)
        {
            return collection.Count == 0;
        }

        var walk = enumerable.GetEnumerator();
        try
        {
            return !walk.MoveNext();
        }
        finally
        {
            (walk as IDisposable)?.Dispose();
        }
    }

    public static bool IsValidIndex(ICollection collection, int index) => index >= 0 && index < collection.Count;

    /// <summary>The index after <paramref name="index"/>, wrapping to 0; -1 for an empty collection.</summary>
    public static int GetNextIndex(ICollection collection, int index)
    {
        if (collection.Count == 0)
        {
            return -1;
        }

        return index < collection.Count - 1 ? index + 1 : 0;
    }

    /// <summary>The index before <paramref name="index"/>, wrapping to the last; -1 for an empty collection.</summary>
    public static int GetPreviousIndex(ICollection collection, int index)
    {
        if (collection.Count == 0)
        {
            return -1;
        }

        return index <= 0 ? collection.Count - 1 : index - 1;
    }

    public static string ToString(ICollection collection, string separator, string itemPrefix, string itemPostfix) =>
        ToFormatedString(collection, separator, itemPrefix, itemPostfix);

    /// <summary>Each item between prefix and postfix, the separator between items.</summary>
    public static string ToFormatedString(ICollection collection, string separator, string itemPrefix, string itemPostfix) =>
        Join(collection, static item => item?.ToString(), separator, itemPrefix, itemPostfix);

    public static string ToFormatedString<T>(ICollection<T> collection, Func<T, string?> formatter, string separator, string itemPrefix, string itemPostfix) =>
        Join(collection, item => formatter((T)item!), separator, itemPrefix, itemPostfix);

    private static string Join(IEnumerable items, Func<object?, string?> text, string separator, string prefix, string postfix)
    {
        var count = items is ICollection c ? c.Count : 0;
        var result = new StringBuilder();
        var position = 0;
        foreach (var item in items)
        {
            result.Append(prefix).Append(text(item)).Append(postfix);
            if (position < count - 1)
            {
                result.Append(separator);
            }

            position++;
        }

        return result.ToString();
    }
}
