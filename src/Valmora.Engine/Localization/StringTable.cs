using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>The texts of one language by key. The asset build's reader fills it from the built text files.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> _texts;

    public StringTable(string locale, IReadOnlyDictionary<string, string> texts)
    {
        Locale = locale;
        _texts = new Dictionary<string, string>(texts, StringComparer.Ordinal);
    }

    /// <summary>A two-letter language code ("en", "ru").</summary>
    public string Locale { get; }

    public int Count => _texts.Count;

    public IEnumerable<string> Keys => _texts.Keys;

    public bool TryGet(string key, out string text) => _texts.TryGetValue(key, out text!);

    public string? Find(string key) => _texts.GetValueOrDefault(key);
}
