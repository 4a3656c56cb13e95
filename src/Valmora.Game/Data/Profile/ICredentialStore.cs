namespace Pellan;

/// <summary>A store of secrets kept out of every readable file, such as the desktop's secret service.</summary>
public interface ICredentialStore
{
    /// <summary>The secret stored under the name; null when there is none.</summary>
    string? Get(string name);

    /// <summary>Stores the secret under the name; null removes it.</summary>
    void Set(string name, string? value);
}
