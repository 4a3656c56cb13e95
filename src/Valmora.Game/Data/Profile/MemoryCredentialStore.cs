using System.Collections.Generic;

namespace Pellan;

/// <summary>Secrets held for this run only, where the machine offers no secret service.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string? Get(string name) => _secrets.GetValueOrDefault(name);

    public void Set(string name, string? value)
    {
        if (value is null)
            _secrets.Remove(name);
        else
            _secrets[name] = value;
    }
}
