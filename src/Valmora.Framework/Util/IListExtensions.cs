using System;
using System.Collections.Generic;

/// <summary>Operations on lists.</summary>
public static class IListExtensions
{
    /// <summary>Shuffles in place, each order equally likely, drawing from <see cref="Help.Random"/>; one item draws nothing.</summary>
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

    /// <summary>Appends the element unless the list holds it; true when it was appended.</summary>
    public static bool AddExclusive<T>(this IList<T> list, T element)
    {
        if (list.Contains(element))
        {
            return false;
        }

        list.Add(element);
        return true;
    }

    /// <summary>Inserts the element unless the list holds it, at <paramref name="idx"/> clamped to the list.</summary>
    public static bool InsertExclusive<T>(this IList<T> list, int idx, T element)
    {
        if (list.Contains(element))
        {
            return false;
        }

        idx = idx < 0 ? 0 : idx > list.Count ? list.Count : idx;
        if (idx == list.Count)
        {
            list.Add(element);
        }
        else
        {
            list.Insert(idx, element);
        }

        return true;
    }

    public static IList<T> InitWith<T>(this IList<T> list, T value, int count) => list.InitWith(_ => value, count);

    public static IList<T> InitWith<T>(this IList<T> list, Func<T> producer, int count) => list.InitWith(_ => producer(), count);

    /// <summary>Empties the list and fills it with <paramref name="count"/> items made from their indexes.</summary>
    public static IList<T> InitWith<T>(this IList<T> list, Func<int, T> producer, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++)
        {
            list.Add(producer(i));
        }

        return list;
    }

    /// <summary>The last item; the list must not be empty.</summary>
    public static T LastItem<T>(this IList<T> list) => list[list.Count - 1];

    public static T LastItemOrDefault<T>(this IList<T> list, T defaultValue) => list.Count == 0 ? defaultValue : list[list.Count - 1];
}
