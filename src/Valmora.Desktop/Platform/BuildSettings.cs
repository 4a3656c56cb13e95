using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Valmora.Desktop.Launch;

namespace Valmora.Desktop.Platform;

/// <summary>
/// The build's settings, read from settings.json beside the executable: a flat JSON object of string keys.
/// A missing file means all defaults; a broken one stops the launch with the file's name and the reason.
/// </summary>
internal sealed class BuildSettings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, JsonElement> _values;

    private BuildSettings(Dictionary<string, JsonElement> values) => _values = values;

    public static BuildSettings Empty { get; } = new([]);

    public static BuildSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return Empty;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), ReaderOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new LaunchFailure($"{path} must hold one JSON object.");
            var values = new Dictionary<string, JsonElement>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = property.Value.Clone();
            return new BuildSettings(values);
        }
        catch (JsonException e)
        {
            throw new LaunchFailure($"{path} is not valid: {e.Message}");
        }
    }

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : fallback;

    private static JsonDocumentOptions ReaderOptions { get; } = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}
