using System;

namespace Orvo.Json;

// Paths split at every '.' and '/'; empty parts count, so "a..b" passes through the empty key. The last part is the
// key in the parent object that the walk reaches. No path is cached.
public sealed partial class JsonObject
{
    private static readonly char[] Separators = ['.', '/'];

    public JsonNode? GetNodeFromPath(string path)
    {
        var (parent, key) = Resolve(path);
        return parent.GetNode(key);
    }

    public JsonArray GetArrayFromPath(string path)
    {
        var (parent, key) = Resolve(path);
        return parent.GetArray(key);
    }

    public JsonObject GetObjectFromPath(string path)
    {
        var (parent, key) = Resolve(path);
        return parent.GetObject(key);
    }

    public JsonNode? OptNodeFromPath(string path) => TryResolve(path, out var parent, out var key) ? parent.OptNode(key) : null;

    public JsonArray? OptArrayFromPath(string path) => TryResolve(path, out var parent, out var key) ? parent.OptArray(key) : null;

    public JsonObject? OptObjectFromPath(string path) => TryResolve(path, out var parent, out var key) ? parent.OptObject(key) : null;

    public void SetNodeToPath(string path, JsonNode? node)
    {
        var (parent, key) = ResolveCreating(path);
        parent.Set(key, node);
    }

    public void SetArrayToPath(string path, JsonArray? array) => SetNodeToPath(path, array);

    public void SetObjectToPath(string path, JsonObject? obj) => SetNodeToPath(path, obj);

    private (JsonObject Parent, string Key) Resolve(string path) =>
        TryResolve(path, out var parent, out var key)
            ? (parent, key)
            : throw new InvalidOperationException($"node '{path}' is not found");

    private bool TryResolve(string path, out JsonObject parent, out string key)
    {
        var parts = path.Split(Separators);
        parent = this;
        key = parts[^1];
        for (var i = 0; i < parts.Length - 1; i++)
        {
            if (parent.OptObject(parts[i]) is not { } next)
            {
                return false;
            }
            parent = next;
        }
        return true;
    }

    // A missing part, JSON null or a scalar on the way is replaced by a new empty object.
    private (JsonObject Parent, string Key) ResolveCreating(string path)
    {
        var parts = path.Split(Separators);
        var parent = this;
        for (var i = 0; i < parts.Length - 1; i++)
        {
            if (parent.OptObject(parts[i]) is not { } next)
            {
                next = new JsonObject();
                parent.Set(parts[i], next);
            }
            parent = next;
        }
        return (parent, parts[^1]);
    }
}
