using System.Collections;
using System.Collections.Generic;

namespace Orvo.Json;

/// <summary>An ordered list of nodes; an element may be JSON null and one node may stand at several indexes.</summary>
public sealed class JsonArray : JsonNode, IEnumerable<JsonNode?>
{
    private readonly List<JsonNode?> _collection = [];

    public override JsonNodeType NodeType => JsonNodeType.Array;

    public override int Count => _collection.Count;

    public override JsonArray ToArray() => this;

    public override JsonArray? AsArray => this;

    public override void Clear() => _collection.Clear();

    public override JsonNode? GetNode(int index) => _collection[CheckIndex(index)];

    public override JsonNode? OptNode(int index) => IsInRange(index) ? _collection[index] : null;

    /// <summary>True only for an element in range that is not JSON null.</summary>
    public override bool TryGetNode(int index, out JsonNode? node)
    {
        node = OptNode(index);
        return node != null;
    }

    /// <summary>Replaces an element; setting at <see cref="Count"/> fails rather than appending.</summary>
    public override void SetNode(int index, JsonNode? node) => _collection[CheckIndex(index)] = node;

    public override void AddNode(JsonNode? node) => _collection.Add(node);

    public override void Remove(int index) => _collection.RemoveAt(CheckIndex(index));

    public override bool Remove(JsonNode? node)
    {
        var index = _collection.FindIndex(element => ReferenceEquals(element, node));
        if (index < 0)
        {
            return false;
        }
        _collection.RemoveAt(index);
        return true;
    }

    /// <summary>Appends the other array's very nodes; the count is taken first, so adding an array to itself doubles it once.</summary>
    public override void AddRange(JsonNode node)
    {
        var other = node.ToArray();
        var count = other._collection.Count;
        for (var i = 0; i < count; i++)
        {
            _collection.Add(other._collection[i]);
        }
    }

    public List<JsonNode?>.Enumerator GetEnumerator() => _collection.GetEnumerator();

    IEnumerator<JsonNode?> IEnumerable<JsonNode?>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal IReadOnlyList<JsonNode?> GetCollection() => _collection;

    private bool IsInRange(int index) => index >= 0 && index < _collection.Count;

    private int CheckIndex(int index) => IsInRange(index) ? index : throw JsonErrors.Range();
}
