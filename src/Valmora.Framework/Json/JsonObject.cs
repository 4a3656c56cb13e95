using System;
using System.Collections;
using System.Collections.Generic;

namespace Orvo.Json;

/// <summary>
/// A map from keys to nodes, enumerated in the order the keys were added; a node may be JSON null. Keys compare
/// ordinally. Paths (keys joined by '.' or '/') reach into nested objects.
/// </summary>
public sealed partial class JsonObject : JsonNode, IEnumerable<KeyValuePair<string, JsonNode?>>
{
    private readonly OrderedDictionary<string, JsonNode?> _collection = new(StringComparer.Ordinal);

    public override JsonNodeType NodeType => JsonNodeType.Object;

    public override int Count => _collection.Count;

    public override JsonObject ToObject() => this;

    public override JsonObject? AsObject => this;

    public bool ContainsKey(string key) => _collection.ContainsKey(key);

    public override void Clear() => _collection.Clear();

    public override JsonNode? GetNode(string key) =>
        _collection.TryGetValue(key, out var node) ? node : throw JsonErrors.MissingKey();

    public override JsonNode? OptNode(string key) => _collection.GetValueOrDefault(key);

    /// <summary>True whenever the key is present, also when it holds JSON null.</summary>
    public override bool TryGetNode(string key, out JsonNode? node) => _collection.TryGetValue(key, out node);

    /// <summary>Puts the node under the key; a present entry keeps its place.</summary>
    public override void SetNode(string key, JsonNode? node) => _collection[key] = node;

    public override void AddNode(string key, JsonNode? node)
    {
        if (!_collection.TryAdd(key, node))
        {
            throw JsonErrors.DuplicateKey();
        }
    }

    public override bool Remove(string key) => _collection.Remove(key);

    public override bool Remove(JsonNode? node)
    {
        for (var i = 0; i < _collection.Count; i++)
        {
            if (ReferenceEquals(_collection.GetAt(i).Value, node))
            {
                _collection.RemoveAt(i);
                return true;
            }
        }
        return false;
    }

    /// <summary>Puts every entry of the other object here: present keys take its nodes, new keys go to the end.</summary>
    public override void AddRange(JsonNode node)
    {
        var other = node.ToObject();
        var entries = new List<KeyValuePair<string, JsonNode?>>(other._collection);
        foreach (var (key, value) in entries)
        {
            _collection[key] = value;
        }
    }

    public IEnumerator<KeyValuePair<string, JsonNode?>> GetEnumerator() => _collection.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal IReadOnlyCollection<KeyValuePair<string, JsonNode?>> GetCollection() => _collection;
}
