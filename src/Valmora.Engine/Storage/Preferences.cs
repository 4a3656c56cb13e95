/*
 * Keeps key-value pairs as JSON elements in one static dictionary, loaded on first use and loaded
 * again when the storage folder differs from the one last read. Getters look a key up and convert
 * it, or return the fallback; setters serialise the value, store it and raise a shared changed
 * flag. Nothing reaches the disk until a save, which writes the whole dictionary and lowers the
 * flag.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Valmora.Engine;

/// <summary>
/// A small persistent store of ints, floats and strings in the storage folder ("preferences.json"). Changes are
/// written by <see cref="Save"/> and when the application pauses or quits through the world's own hooks.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, JsonElement>? _values;
    private static string? _folder;
    private static bool _changed;

    /// <summary>
    /// Yields the fallback for a missing key, a non-number, or a number that is no 32-bit integer:
    /// a stored 2.5 falls back, while a float stored as 3 reads as 3.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } v && v.TryGetInt32(out var i) ? i : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Find(key) is { ValueKind: JsonValueKind.Number } v && v.TryGetSingle(out var f) ? f : fallback;

    public static string GetString(string key, string fallback = "") =>
        Find(key) is { ValueKind: JsonValueKind.String } v ? v.GetString() ?? fallback : fallback;

    public static void SetInt(string key, int value) => Set(key, JsonSerializer.SerializeToElement(value, PreferencesJson.Default.Int32));

    /// <summary>
    /// NaN and infinities throw during serialisation, before the store or the flag is touched.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, JsonSerializer.SerializeToElement(value, PreferencesJson.Default.Single));

    public static void SetString(string key, string value) => Set(key, JsonSerializer.SerializeToElement(value, PreferencesJson.Default.String));

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Uses |= so that removing an absent key neither marks a change nor clears an earlier one.
    /// </summary>
    public static void DeleteKey(string key) => _changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        _changed = true;
    }

    /// <summary>Writes the store to its file through a temporary file, so a crash leaves the old one whole.</summary>
    public static void Save()
    {
        var file = FilePath;
        var temporary = file + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(Values, PreferencesJson.Default.DictionaryStringJsonElement));
        File.Move(temporary, file, overwrite: true);
        // Lowered last, so a write or move that throws leaves the changes marked as unsaved.
        _changed = false;
    }

    /// <summary>Saves unsaved changes; the world calls it when the application pauses or quits.</summary>
    internal static void SaveIfChanged()
    {
        // The folder check keeps changes made under one storage folder from triggering a write
        // into another.
        if (_changed && _folder == Application.StorageFolder)
        {
            Save();
        }
    }

    private static string FilePath => Path.Combine(Application.StorageFolder, FileName);

    private static Dictionary<string, JsonElement> Values
    {
        get
        {
            if (_values is null || _folder != Application.StorageFolder)
            {
                _folder = Application.StorageFolder;
                _values = Read(FilePath);
            }

            return _values;
        }
    }

    private static JsonElement? Find(string key) => Values.TryGetValue(key, out var v) ? v : null;

    private static void Set(string key, JsonElement value)
    {
        Values[key] = value;
        _changed = true;
    }

    private static Dictionary<string, JsonElement> Read(string file)
    {
        if (!File.Exists(file))
        {
            return new(StringComparer.Ordinal);
        }

        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllText(file), PreferencesJson.Default.DictionaryStringJsonElement);
            // Copied to get ordinal, case-sensitive keys, as in the empty stores; a file holding
            // just the JSON literal null counts as empty.
            return read is null ? new(StringComparer.Ordinal) : new(read, StringComparer.Ordinal);
        }
        catch (JsonException e)
        {
            // Only malformed JSON ends here; I/O errors reach the caller. The bad file stays on
            // disk until the next save replaces it.
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"Preferences unreadable, starting empty: {e.Message}"));
            return new(StringComparer.Ordinal);
        }
    }
}
