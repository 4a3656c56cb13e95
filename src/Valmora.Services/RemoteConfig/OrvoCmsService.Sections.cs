using System;
using Orvo.Json;

namespace Orvo.Cms;

public abstract partial class OrvoCmsService
{
    public JsonObject LocalData
    {
        get => _localData ??= GetSection(LOCAL_SECTION);
        set => SetSection(LOCAL_SECTION, _localData = value);
    }

    public JsonObject RemoteData
    {
        get => _remoteData ??= GetSection(REMOTE_SECTION);
        set => SetSection(REMOTE_SECTION, _remoteData = value);
    }

    /// <summary>The service's own section; the client never writes into it.</summary>
    public JsonObject CustomData
    {
        get => _customData ??= GetSection(CUSTOM_SECTION);
        set => SetSection(CUSTOM_SECTION, _customData = value);
    }

    public int LocalDataVersion
    {
        get => VersionOf(LocalData);
        set => LocalData.SetInt32(JSON_KEY_VERSION, value);
    }

    public int RemoteDataVersion
    {
        get => VersionOf(RemoteData);
        set => RemoteData.SetInt32(JSON_KEY_VERSION, value);
    }

    public int StagingDataVersion => VersionOf(StagingData);

    public int MaxCachedDataVersion => Math.Max(Math.Max(LocalDataVersion, RemoteDataVersion), StagingDataVersion);

    /// <summary>The named section of the service's node; an absent one, or a value of another kind, becomes a new object.</summary>
    public JsonObject GetSection(string name)
    {
        var node = ServiceData;
        if (node.OptNode(name) is JsonObject section)
        {
            return section;
        }

        section = new JsonObject();
        node.SetNode(name, section);
        return section;
    }

    public void SetSection(string name, JsonObject section)
    {
        ArgumentNullException.ThrowIfNull(section);
        ServiceData.SetNode(name, section);
    }

    // A service not yet configured keeps its sections in a node of its own.
    private JsonObject ServiceData => _serviceData ??= new JsonObject();
}
