/*
 * Holds one language's texts in memory and converts them to and from a binary stream. Write puts
 * down the header, the language, a count and then that many key and text pairs, and Read takes
 * them back in that order, so the two must change together. Both leave the stream open for the
 * caller to close.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Valmora.Engine.Assets;

/// <summary>The texts of one language by key (file <c>Text/&lt;lang&gt;.vstr</c>).</summary>
public sealed class StringTable
{
    public const string Magic = "VSTR";
    public const int Version = 1;
    public const string Extension = ".vstr";

    private readonly Dictionary<string, string> _texts;

    public StringTable(string language, IReadOnlyDictionary<string, string> texts)
    {
        Language = language;
        // Copies the pairs, so later changes to the caller's dictionary do not reach the table,
        // and matches keys by exact case.
        _texts = new Dictionary<string, string>(texts, StringComparer.Ordinal);
    }

    public string Language { get; }
    public int Count => _texts.Count;
    public IEnumerable<string> Keys => _texts.Keys;

    /// <summary>
    /// On a missing key this returns false and text is null despite its non-nullable type, so check
    /// the result first.
    /// </summary>
    public bool TryGet(string key, out string text) => _texts.TryGetValue(key, out text!);

    public string? Get(string key) => _texts.GetValueOrDefault(key);

    /// <summary>Writes the pairs in ordinal key order, so equal tables give equal files.</summary>
    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        FormatHeader.Write(writer, Magic, Version);
        writer.Write(Language);
        writer.Write(_texts.Count);
        foreach (var (key, text) in _texts.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.Write(key);
            writer.Write(text);
        }
    }

    /// <exception cref="InvalidDataException">The stream is not a string table of this version.</exception>
    public static StringTable Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        FormatHeader.Read(reader, Magic, Version);
        var language = reader.ReadString();
        var count = reader.ReadInt32();
        var texts = new Dictionary<string, string>(count, StringComparer.Ordinal);
        // The left argument is read first, so each key precedes its text as in Write; a key that
        // occurs twice makes Add throw.
        for (var i = 0; i < count; i++)
            texts.Add(reader.ReadString(), reader.ReadString());
        return new StringTable(language, texts);
    }
}
