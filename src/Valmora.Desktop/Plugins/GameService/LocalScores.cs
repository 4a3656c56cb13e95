using System;
using System.Buffers;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.GameService;

/// <summary>
/// The local game service's file beside the saves: the score it holds of every achievement (0..1000) and the best
/// score of every leaderboard. Written whole through a temporary file that is flushed to disk and then renamed
/// over the old one, so a crash leaves either the old file or the new. A damaged file is set aside and the
/// service starts empty; the game then submits what it holds again.
/// </summary>
internal sealed class LocalScores
{
    public const string FileName = "game-service.json";

    private const int Format = 1;

    private readonly string _path;

    // One buffer serves every write of the file.
    private readonly ArrayBufferWriter<byte> _content = new(4096);

    // Filled as the file is read at the start, then only ever replaced whole, so the main thread may read what a
    // write on the service's worker has just made held.
    private volatile Dictionary<string, int> _achievements = new(StringComparer.Ordinal);
    private volatile Dictionary<string, long> _leaderboards = new(StringComparer.Ordinal);

    private LocalScores(string path) => _path = path;

    public IReadOnlyDictionary<string, int> Achievements => _achievements;

    public IReadOnlyDictionary<string, long> Leaderboards => _leaderboards;

    public static LocalScores Open(string folder)
    {
        var scores = new LocalScores(Path.Combine(folder, FileName));
        scores.Load();
        return scores;
    }

    /// <summary>
    /// Writes the given scores in place of the held ones (null keeps a kind as it is) and holds them once they are
    /// on disk; false, after a warning, when the disk refused, and then nothing changes.
    /// </summary>
    public bool TryReplace(Dictionary<string, int>? achievements, Dictionary<string, long>? leaderboards)
    {
        Serialize(achievements ?? _achievements, leaderboards ?? _leaderboards);
        if (!TryWrite(_content.WrittenSpan))
        {
            return false;
        }

        _achievements = achievements ?? _achievements;
        _leaderboards = leaderboards ?? _leaderboards;
        return true;
    }

    private bool TryWrite(ReadOnlySpan<byte> content)
    {
        var temporary = _path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, _path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The local game service could not write {_path}: {e.Message}");
            return false;
        }
    }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(_path));
            Read(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            _achievements.Clear();
            _leaderboards.Clear();
            SetAside(e.Message);
        }
    }

    /// <exception cref="InvalidOperationException">An entry is not of the expected kind.</exception>
    private void Read(JsonElement root)
    {
        foreach (var entry in root.GetProperty("achievements").EnumerateObject())
        {
            _achievements[entry.Name] = Math.Clamp(entry.Value.GetInt32(), 0, 1000);
        }

        foreach (var entry in root.GetProperty("leaderboards").EnumerateObject())
        {
            _leaderboards[entry.Name] = entry.Value.GetInt64();
        }
    }

    private void SetAside(string reason)
    {
        var aside = _path + ".damaged";
        Log.Warning($"{_path} is damaged ({reason}); it is kept as {aside} and the local game service starts empty.");
        try
        {
            File.Move(_path, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The local game service could not set {_path} aside: {e.Message}");
        }
    }

    private void Serialize(Dictionary<string, int> achievements, Dictionary<string, long> leaderboards)
    {
        _content.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(_content, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        writer.WriteNumber("format", Format);
        writer.WriteStartObject("achievements");
        foreach (var (id, score) in achievements)
        {
            writer.WriteNumber(id, score);
        }

        writer.WriteEndObject();
        writer.WriteStartObject("leaderboards");
        foreach (var (id, score) in leaderboards)
        {
            writer.WriteNumber(id, score);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }
}
