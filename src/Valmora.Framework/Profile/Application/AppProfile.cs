using System;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo.Application;

/// <summary>
/// The framework's core profile of the application: identity, names, version and bundle id. It is the resource
/// "AppProfile", loaded once on first use and kept for the application's lifetime.
/// </summary>
public abstract class AppProfile
{
    public const string ASSET_PATH = "AppProfile";

    private static AppProfile? _instance;

    private string? _identifier;
    private long _timestamp;
    private string _name = string.Empty;

    public string CompanyName = string.Empty;
    public string ProductName = string.Empty;
    public string ProductVersion = string.Empty;
    public string BundleId = string.Empty;

    static AppProfile() => Resources.RegisterLoader(AppProfileAsset.Load);

    /// <summary>The loaded profile. There is no lock: the first use is on the main thread.</summary>
    /// <exception cref="InvalidOperationException">There is no profile resource.</exception>
    public static AppProfile Instance => _instance ??= Resources.Load<AppProfile>(ASSET_PATH)
        ?? throw new InvalidOperationException(string.Format(null, "{0} asset is not found", "AppProfile"));

    /// <summary>The profile's identity; a new GUID, kept in memory only, when the asset gives none.</summary>
    public string Identifier => _identifier ??= Guid.NewGuid().ToString("D");

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>UTC ticks of the last <see cref="ResetTimestamp"/>.</summary>
    public long Timestamp => _timestamp;

    public void ResetTimestamp() => _timestamp = EngineApplication.Clock.GetUtcNow().UtcDateTime.Ticks;

    public string GetNameOrIdentifier() => string.IsNullOrEmpty(Name) ? Identifier : Name;

    /// <summary>Takes the values of the asset; a missing value keeps the code's default.</summary>
    protected internal virtual void Read(JsonObject data, AppProfileSettings settings)
    {
        _identifier = data.OptString("identifier", null!);
        _timestamp = data.OptInt64("timestamp", 0L);
        _name = Text(data, "name", string.Empty);
        CompanyName = Text(data, "companyName", CompanyName);
        ProductName = Text(data, "productName", ProductName);
        ProductVersion = Text(data, "productVersion", ProductVersion);
        BundleId = Text(data, "bundleId", BundleId);
    }

    /// <summary>The text at <paramref name="key"/>, or <paramref name="fallback"/> when there is none.</summary>
    protected static string Text(JsonObject data, string key, string fallback) => data.OptString(key, fallback) ?? fallback;
}
