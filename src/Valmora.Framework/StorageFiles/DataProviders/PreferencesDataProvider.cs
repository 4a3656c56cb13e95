/*
 * Passes each key-value call to the engine's static preferences store and holds no state of its
 * own.
 */
using System.Diagnostics.CodeAnalysis;
using Valmora.Engine;

namespace Orvo.IO.DataProviders;

/// <summary>String values in the engine's preferences store; a missing key reads as an empty string.</summary>
public sealed class PreferencesDataProvider : IKeyValueDataProvider
{
    public string this[string key]
    {
        get => Preferences.GetString(key);
        set => Preferences.SetString(key, value);
    }

    public bool ContainsKey(string key) => Preferences.HasKey(key);

    public bool Remove(string key)
    {
        // Looks first, because the result must tell whether there was a key to delete.
        if (!Preferences.HasKey(key))
            return false;
        Preferences.DeleteKey(key);
        return true;
    }

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value)
    {
        // The presence check keeps a missing key, reported as false, apart from a stored empty
        // string.
        value = Preferences.HasKey(key) ? Preferences.GetString(key) : null;
        return value is not null;
    }

    public void Save() => Preferences.Save();
}
