using System;
using System.Collections.Generic;
using Orvo.Json;

namespace Orvo;

/// <summary>
/// The application's profile: the core profile plus the cheat flag, the services' settings blocks and the
/// addresses of the application's store pages. Its class is chosen per platform and store by the asset.
/// </summary>
public abstract partial class AppProfile : Application.AppProfile
{
    public const string StoreHostSetting = "store.host";

    private readonly Dictionary<Type, AppProfileExtension> _extensions = [];
    private bool _cheatMode;
    private JsonObject? _extensionData;

    /// <summary>The profile as the application's class.</summary>
    public static new AppProfile Instance => (AppProfile)Application.AppProfile.Instance;

    /// <summary>The developer cheat mode; quests then turn over hourly.</summary>
    public bool CheatMode
    {
        get => _cheatMode;
        set => _cheatMode = value;
    }

    public ExManagerExtension ExManagerExtension => GetExtension<ExManagerExtension>("ExManager");

    /// <summary>The host of the store's web addresses, a setting of the build; empty when it has none.</summary>
    public string StoreHost { get; private set; } = string.Empty;

    /// <summary>
    /// The settings block of type T, made on first use from the asset's "extensions" entry called
    /// <paramref name="key"/> and kept for the profile's lifetime.
    /// </summary>
    public T GetExtension<T>(string key)
        where T : AppProfileExtension, new()
    {
        if (_extensions.TryGetValue(typeof(T), out var found))
        {
            return (T)found;
        }

        var block = new T();
        block.Read(_extensionData?.OptObject(key));
        _extensions[typeof(T)] = block;
        return block;
    }

    /// <summary>The application's page in the store; null in this base class.</summary>
    public virtual string? GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier) => null;

    /// <summary>The store's review page of the application; null in this base class.</summary>
    public virtual string? GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier) => null;

    protected internal override void Read(JsonObject data, Application.AppProfileSettings settings)
    {
        base.Read(data, settings);
        _cheatMode = data.OptBoolean("cheatMode", false);
        _extensionData = data.OptObject("extensions");
        StoreHost = settings.GetString(StoreHostSetting);
    }

    /// <summary>The given store id, or the profile's own when none is given.</summary>
    protected static string StoreId(string? storeIdentifier, string own) =>
        string.IsNullOrEmpty(storeIdentifier) ? own : storeIdentifier;

    /// <summary>An https address on the store host, or null when the build names no host.</summary>
    protected string? WebAddress(string pathAndQuery) =>
        string.IsNullOrEmpty(StoreHost) ? null : $"https://{StoreHost}{pathAndQuery}";

    protected static string Escape(string value) => Uri.EscapeDataString(value);
}
