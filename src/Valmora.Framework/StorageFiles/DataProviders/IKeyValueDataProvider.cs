/*
 * Carries string values under string keys between a key-value storage and whatever keeps them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvo.IO.DataProviders;

public interface IKeyValueDataProvider : IDataProvider
{
    bool ContainsKey(string key);

    bool Remove(string key);

    bool TryGetValue(string key, [NotNullWhen(true)] out string? value);

    void Save();

    string this[string key] { get; set; }
}
