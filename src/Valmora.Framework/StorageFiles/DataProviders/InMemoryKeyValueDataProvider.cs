using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Orvo.IO.DataProviders;

/// <summary>A string dictionary that lives as long as its storage; a missing key read by the indexer is an error.</summary>
public sealed class InMemoryKeyValueDataProvider : IKeyValueDataProvider
{
    private readonly Dictionary<string, string> _values = [];

    public string this[string key]
    {
        get => _values[key];
        set => _values[key] = value;
    }

    public bool ContainsKey(string key) => _values.ContainsKey(key);

    public bool Remove(string key) => _values.Remove(key);

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value) => _values.TryGetValue(key, out value);

    public void Save()
    {
    }
}
