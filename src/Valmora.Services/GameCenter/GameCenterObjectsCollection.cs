using System;
using System.Collections;
using System.Collections.Generic;

namespace Orvo.GameCenter;

/// <summary>
/// The registered achievements or leaderboards: unique identifiers, kept in insertion order. The facade makes it
/// read-only when the game center starts.
/// </summary>
public class GameCenterObjectsCollection<T> : IEnumerable<T>
    where T : GcObject
{
    private readonly Dictionary<string, T> _dictionary = new(StringComparer.Ordinal);
    private readonly List<T> _list = [];

    public bool ReadOnly { get; set; }

    public int Count => _list.Count;

    public T this[int index] => _list[index];

    /// <exception cref="KeyNotFoundException">No object has that identifier.</exception>
    public T this[string identifier] => _dictionary[identifier];

    public bool Contains(T? item) => item is not null && Contains(item.Identifier);

    public bool Contains(string identifier) => _dictionary.ContainsKey(identifier);

    public int IndexOf(T? item) => item is null ? -1 : IndexOf(item.Identifier);

    public int IndexOf(string identifier) => _list.FindIndex(o => string.Equals(o.Identifier, identifier, StringComparison.Ordinal));

    public T? Find(string identifier) => _dictionary.GetValueOrDefault(identifier);

    /// <summary>The objects of the identifiers, in their order; identifiers without an object are skipped.</summary>
    public T[] Find(string[]? identifiers)
    {
        var found = new List<T>();
        foreach (var identifier in identifiers ?? [])
        {
            if (Find(identifier) is { } item)
            {
                found.Add(item);
            }
        }

        return [.. found];
    }

    /// <summary>
    /// The first object whose identifier, cut after its last '.', equals the suffix cut the same way; so p.ach1
    /// and q.r.ach1 both answer ach1 and z.ach1. A suffix that is empty after the cut gives none.
    /// </summary>
    public T? FindBySuffix(string? suffix)
    {
        var wanted = LastSegment(suffix);
        if (wanted.Length == 0)
        {
            return null;
        }

        return _list.Find(o => string.Equals(LastSegment(o.Identifier), wanted, StringComparison.Ordinal));
    }

    /// <exception cref="NotSupportedException">The collection is read-only.</exception>
    /// <exception cref="NullReferenceException">The item is null.</exception>
    /// <exception cref="InvalidOperationException">An object with the same identifier is present.</exception>
    public void Add(T item)
    {
        AssertWritable("Failed to add item. Collection is read-only.");
        if (item is null)
        {
            throw NullArgument("Failed to add item. Argument is null.");
        }

        if (_dictionary.ContainsKey(item.Identifier))
        {
            throw new InvalidOperationException("Failed to add item '" + item.Identifier + "'. It's already exists in the collection.");
        }

        _dictionary.Add(item.Identifier, item);
        _list.Add(item);
    }

    public bool Remove(T item)
    {
        AssertWritable("Failed to remove item. Collection is read-only.");
        if (item is null)
        {
            throw NullArgument("Failed to remove item. Argument is null.");
        }

        return Remove(item.Identifier);
    }

    public bool Remove(string identifier)
    {
        AssertWritable("Failed to remove item. Collection is read-only.");
        if (!_dictionary.Remove(identifier))
        {
            return false;
        }

        _list.RemoveAt(IndexOf(identifier));
        return true;
    }

    public void RemoveAt(int index)
    {
        AssertWritable("Failed to remove item. Collection is read-only.");
        var item = _list[index];
        _list.RemoveAt(index);
        _dictionary.Remove(item.Identifier);
    }

    public void Clear()
    {
        AssertWritable("Failed to clear collection. Collection is read-only.");
        _dictionary.Clear();
        _list.Clear();
    }

    public T[] ToArray() => [.. _list];

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string LastSegment(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
        {
            return string.Empty;
        }

        var dot = identifier.LastIndexOf('.');
        return dot < 0 ? identifier : identifier[(dot + 1)..];
    }

    private void AssertWritable(string message)
    {
        if (ReadOnly)
        {
            throw new NotSupportedException(message);
        }
    }

    // The collections' contract reports a missing item as a null-reference error, not as an argument error.
#pragma warning disable CA2201
    private static NullReferenceException NullArgument(string message) => new(message);
#pragma warning restore CA2201
}
