using System;
using System.Collections.Generic;
using System.Globalization;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A map from key to typed entry, where an entry is a scalar, a string or a child node. Accessors take dotted
/// paths ("Stats.Factions.Instance.Army.GoldCount"; "/" cuts like ".") whose leading components name child nodes.
/// Entries keep the order in which they were added, which is the order of the stored form. Main thread only.
/// </summary>
public partial class DataTreeNode
{
    private static readonly char[] Separators = ['.', '/'];

    /// <summary>Paths already cut into their keys; the callers never change the arrays.</summary>
    private static readonly Dictionary<string, string[]> SplitPaths = new(StringComparer.Ordinal);

    private const int MaxSplitPaths = 4096;

    private readonly OrderedDictionary<string, DataEntry> _entries = new(StringComparer.Ordinal);

    public int Count => _entries.Count;

    /// <summary>The entries of this node, in stored order.</summary>
    public IEnumerable<KeyValuePair<string, DataEntry>> Entries => _entries;

    /// <summary>The value under one key of this node; the default when absent; throws when stored with another tag.</summary>
    public T GetValue<T>(string key, DataTypes dtype, T defaultValue)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return defaultValue;
        if (entry.DataType != dtype)
            throw new InvalidCastException(CastMessage(entry.DataType, dtype, key));
        return (T)entry.DataObject!;
    }

    /// <summary>
    /// The value at a path; the default when a node on the way is missing, or is a value (then logged at
    /// information level). Never creates anything.
    /// </summary>
    public T GetValueWithPath<T>(string path, DataTypes dtype, T defaultValue)
    {
        var keys = Split(path);
        var node = GetNodeInstance(keys, keys.Length - 1, false, true);
        return node is null ? defaultValue : node.GetValue(keys[^1], dtype, defaultValue);
    }

    /// <summary>
    /// Stores under one key of this node. An entry of another tag is replaced only with <paramref name="create"/>
    /// (else throws); a missing entry is added only with it (else false). True when the value was stored.
    /// </summary>
    public bool SetValue(string key, object? value, DataTypes dtype, bool create)
    {
        if (_entries.TryGetValue(key, out var entry) && entry.DataType != dtype && !create)
            throw new InvalidCastException(CastMessage(dtype, entry.DataType, key) + ". (Overwriting is disabled)");
        if (entry is null && !create)
            return false;
        _entries[key] = new DataEntry(dtype, value);
        return true;
    }

    /// <summary>Walks the path's nodes, making missing ones (and turning values into nodes) with <paramref name="create"/>, then stores.</summary>
    public bool SetValueWithPath(string path, object? value, DataTypes dtype, bool create)
    {
        var keys = Split(path);
        var node = GetNodeInstance(keys, keys.Length - 1, create, false);
        return node is not null && node.SetValue(keys[^1], value, dtype, create);
    }

    /// <summary>
    /// The child node under one key. A missing key, or one holding a value, becomes a new empty node with
    /// <paramref name="create"/>; without it a missing key gives null and a value gives null after an information
    /// line when <paramref name="returnNullIfError"/>, else throws.
    /// </summary>
    public DataTreeNode? GetNodeInstance(string key, bool create, bool returnNullIfError)
    {
        if (_entries.TryGetValue(key, out var entry) && entry.DataType == DataTypes.Node && entry.DataObject is DataTreeNode node)
            return node;
        if (create)
        {
            var made = new DataTreeNode();
            _entries[key] = new DataEntry(DataTypes.Node, made);
            return made;
        }

        if (entry is null)
            return null;
        var message = CastMessage(entry.DataType, DataTypes.Node, key);
        if (!returnNullIfError)
            throw new InvalidCastException(message);
        Log.Info(message);
        return null;
    }

    /// <summary>Walks the first <paramref name="count"/> components; null at the first that yields no node.</summary>
    public DataTreeNode? GetNodeInstance(string[] keys, int count, bool create, bool returnNullIfError)
    {
        ArgumentNullException.ThrowIfNull(keys);
        DataTreeNode? node = this;
        for (var i = 0; i < count && node is not null; i++)
            node = node.GetNodeInstance(keys[i], create, returnNullIfError);
        return node;
    }

    /// <summary>The node that the whole path names.</summary>
    public DataTreeNode? GetNode(string path, bool create)
    {
        var keys = Split(path);
        return GetNodeInstance(keys, keys.Length, create, false);
    }

    /// <summary>Attaches an existing node at a path.</summary>
    public bool SetNode(string path, DataTreeNode node, bool create) => SetValueWithPath(path, node, DataTypes.Node, create);

    /// <summary>Removes one key of this node; true when it was there.</summary>
    public bool Remove(string key) => _entries.Remove(key);

    /// <summary>A tag by its name; a byte outside the known tags by its number.</summary>
    internal static string TagName(DataTypes tag) =>
        Enum.IsDefined(tag) ? tag.ToString() : ((byte)tag).ToString(CultureInfo.InvariantCulture);

    private static string CastMessage(DataTypes from, DataTypes to, string key) =>
        $"Invalid cast form '{TagName(from)}' to '{TagName(to)}' for '{key}'";

    // Paths are nearly all constants read every frame; each is cut once. Main thread only, like the tree.
    private static string[] Split(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (SplitPaths.TryGetValue(path, out var keys))
            return keys;
        if (SplitPaths.Count >= MaxSplitPaths)
            SplitPaths.Clear();
        keys = path.Split(Separators);
        SplitPaths[path] = keys;
        return keys;
    }
}
