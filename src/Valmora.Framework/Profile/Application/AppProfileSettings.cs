using System;
using System.IO;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo.Application;

/// <summary>
/// The build's settings file, settings.json beside the executable: one JSON object of string keys. The profile
/// takes the store pages from it. A missing file means every setting is empty.
/// </summary>
public sealed class AppProfileSettings
{
    public const string FileName = "settings.json";

    private readonly JsonObject _values;

    public AppProfileSettings(JsonObject values) => _values = values;

    public static AppProfileSettings Empty => new(new JsonObject());

    /// <summary>The settings beside the running executable.</summary>
    public static AppProfileSettings Load() => Load(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>A broken file is logged and counts as empty, so the game still starts with every default.</summary>
    public static AppProfileSettings Load(string file)
    {
        if (!File.Exists(file))
        {
            return Empty;
        }

        if (JsonNode.TryParseJsonString(File.ReadAllText(file), out var node) && node?.AsObject is { } values)
        {
            return new AppProfileSettings(values);
        }

        Log.Error($"{file} does not hold one JSON object; its settings are ignored.");
        return Empty;
    }

    /// <summary>The setting's text, or an empty text when it is missing or not a text.</summary>
    public string GetString(string key) => _values.OptString(key, string.Empty) ?? string.Empty;
}
