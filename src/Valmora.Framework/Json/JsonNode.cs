using System.Diagnostics.CodeAnalysis;

namespace Orvo.Json;

/// <summary>
/// A node of a JSON document: an object, an array or a scalar value. Every node offers one uniform set of
/// operations; a kind that does not support one fails with an invalid-cast error (Get, Set, Add and Remove forms)
/// or answers a default (Opt, TryGet and As forms). JSON null is not a node but an absent child.
/// </summary>
/// <remarks>
/// The typed families (GetInt32, OptSingle, TrySetString, ...) are generated from JsonNode.scalars.template on top
/// of the primitives below, so each rule is written once for all eight scalar types.
/// </remarks>
public abstract partial class JsonNode
{
    public abstract JsonNodeType NodeType { get; }

    /// <summary>The value as text. Containers have none and fail.</summary>
    public override string? ToString() => throw JsonErrors.InvalidCast();

    public virtual int Count => throw JsonErrors.InvalidCast();

    public virtual void Clear() => throw JsonErrors.InvalidCast();

    /// <summary>Appends the elements of an array, or puts the entries of an object, into this container.</summary>
    public virtual void AddRange(JsonNode node) => throw JsonErrors.InvalidCast();

    public virtual JsonArray ToArray() => throw JsonErrors.InvalidCast();

    public virtual JsonArray? AsArray => null;

    public virtual JsonObject ToObject() => throw JsonErrors.InvalidCast();

    public virtual JsonObject? AsObject => null;

    public JsonNode? this[int index]
    {
        get => GetNode(index);
        set => SetNode(index, value);
    }

    public virtual JsonNode? GetNode(int index) => throw JsonErrors.InvalidCast();

    public virtual JsonNode? OptNode(int index) => null;

    public virtual bool TryGetNode(int index, out JsonNode? node)
    {
        node = null;
        return false;
    }

    public void Set(int index, JsonNode? node) => SetNode(index, node);

    public virtual void SetNode(int index, JsonNode? node) => throw JsonErrors.InvalidCast();

    public void Add(JsonNode? node) => AddNode(node);

    public virtual void AddNode(JsonNode? node) => throw JsonErrors.InvalidCast();

    public virtual void Remove(int index) => throw JsonErrors.InvalidCast();

    /// <summary>Removes the first child that is this very node (identity, not equal content).</summary>
    public virtual bool Remove(JsonNode? node) => throw JsonErrors.InvalidCast();

    public JsonArray GetArray(int index) => JsonErrors.Require(GetNode(index)).ToArray();

    public JsonArray? OptArray(int index) => OptNode(index)?.AsArray;

    public bool TryGetArray(int index, [NotNullWhen(true)] out JsonArray? array) => (array = OptArray(index)) != null;

    public JsonObject GetObject(int index) => JsonErrors.Require(GetNode(index)).ToObject();

    public JsonObject? OptObject(int index) => OptNode(index)?.AsObject;

    public bool TryGetObject(int index, [NotNullWhen(true)] out JsonObject? obj) => (obj = OptObject(index)) != null;

    public JsonNode? this[string key]
    {
        get => GetNode(key);
        set => SetNode(key, value);
    }

    public virtual JsonNode? GetNode(string key) => throw JsonErrors.InvalidCast();

    public virtual JsonNode? OptNode(string key) => null;

    public virtual bool TryGetNode(string key, out JsonNode? node)
    {
        node = null;
        return false;
    }

    public void Set(string key, JsonNode? node) => SetNode(key, node);

    public virtual void SetNode(string key, JsonNode? node) => throw JsonErrors.InvalidCast();

    public void Add(string key, JsonNode? node) => AddNode(key, node);

    public virtual void AddNode(string key, JsonNode? node) => throw JsonErrors.InvalidCast();

    public virtual bool Remove(string key) => throw JsonErrors.InvalidCast();

    public JsonArray GetArray(string key) => JsonErrors.Require(GetNode(key)).ToArray();

    public JsonArray? OptArray(string key) => OptNode(key)?.AsArray;

    public bool TryGetArray(string key, [NotNullWhen(true)] out JsonArray? array) => (array = OptArray(key)) != null;

    public JsonObject GetObject(string key) => JsonErrors.Require(GetNode(key)).ToObject();

    public JsonObject? OptObject(string key) => OptNode(key)?.AsObject;

    public bool TryGetObject(string key, [NotNullWhen(true)] out JsonObject? obj) => (obj = OptObject(key)) != null;
}
