using System;
using Orvo.Json;

namespace Orvo.IO;

public static partial class Storage
{
    /// <summary>The formatter of stored documents: binary JSON, whatever the arguments.</summary>
    public static IJsonFormatter GetJsonFormatter(string name, bool fallbackToBinary) => new JsonBinaryFormatter();

    /// <summary>Writes the node; none deletes the name instead.</summary>
    public static void SaveJson(string name, JsonNode? node, IJsonFormatter? formatter = null)
    {
        if (node is null)
        {
            Delete(name);
            return;
        }

        var writer = formatter ?? GetJsonFormatter(name, true);
        Save(name, stream => writer.Serialize(stream, node));
    }

    public static void LoadJson(string name, JsonNode? target, Action<Exception>? onFailedToLoadActive, Action<Exception>? onFailedToLoadBackup) =>
        LoadJson(name, target, null, onFailedToLoadActive, onFailedToLoadBackup);

    /// <summary>Adds the stored document's entries to the target, equal keys taking the stored values.</summary>
    public static void LoadJson(string name, JsonNode? target, IJsonFormatter? formatter, Action<Exception>? onFailedToLoadActive, Action<Exception>? onFailedToLoadBackup)
    {
        if (target is null)
        {
            return;
        }

        var reader = formatter ?? GetJsonFormatter(name, true);
        Load(name, stream =>
        {
            if (reader.Deserialize(stream) is { } node)
            {
                target.AddRange(node);
            }
        }, onFailedToLoadActive, onFailedToLoadBackup);
    }

    public static JsonNode? LoadJson(string name) => LoadJson(name, (IJsonFormatter?)null);

    /// <summary>The document of the active replica, else of the backup, else none.</summary>
    public static JsonNode? LoadJson(string name, IJsonFormatter? formatter)
    {
        var reader = formatter ?? GetJsonFormatter(name, true);
        JsonNode? result = null;
        Load(name, stream => result = reader.Deserialize(stream), null, null);
        return result;
    }
}
