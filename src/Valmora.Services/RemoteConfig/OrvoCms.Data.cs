using System;
using System.Collections.Generic;
using Orvo.IO;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo.Cms;

public sealed partial class OrvoCms
{
    public const string STORAGE_FILENAME = "orvo-cms.dat";
    public const string STORAGE_ASSETNAME = "orvo-cms";
    public const string SERVICES_NODE = "services";

    private JsonObject _data = new();
    private bool _dataLoaded;

    /// <summary>The "services" object; made (replacing a value of another kind) only when asked to.</summary>
    public JsonObject? GetServicesNode(bool create) => ChildObject(_data, SERVICES_NODE, create);

    /// <summary>The service's node under "services", making both levels when asked to.</summary>
    public JsonObject? GetServiceNode(string identifier, bool create) =>
        GetServicesNode(create) is { } services ? ChildObject(services, identifier, create) : null;

    /// <summary>The cache file, else the shipped default document, else an empty one.</summary>
    public void LoadLocalData()
    {
        _data = new JsonObject();

        // A broken active replica must leave nothing behind before the backup is read.
        Storage.LoadJson(STORAGE_FILENAME, _data, _ => _data.Clear(), _ => _data.Clear());
        if (_data.Count == 0)
        {
            LoadDataFromAsset();
        }

        _dataLoaded = true;
    }

    /// <summary>The text resource "orvo-cms" becomes the document when it parses into an object.</summary>
    public void LoadDataFromAsset()
    {
        var text = Resources.Load<TextAsset>(STORAGE_ASSETNAME)?.Text;
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        if (JsonNode.TryParseJsonString(text, out var node) && node is JsonObject document)
        {
            _data = document;
        }
    }

    public void SaveLocalData()
    {
        if (_dataLoaded)
        {
            Storage.SaveJson(STORAGE_FILENAME, _data, new JsonBinaryFormatter());
        }
    }

    /// <summary>Gives each service its node and lets it configure; a service whose configuration throws is dropped.</summary>
    public void ConfigureServices(OrvoCmsService[] services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var configured = new List<OrvoCmsService>(services.Length);
        foreach (var service in services)
        {
            service.SetServiceData(GetServiceNode(service.ServiceIdentifier, true)!);
            try
            {
                service.Configure();
                configured.Add(service);
            }
            catch (Exception e)
            {
                Log.Error($"Failed to configure service: {service}. Removed. Exception: {e}");
            }
        }

        _services = [.. configured];
    }

    /// <summary>Applies the waiting data of every Auto service whose versions differ.</summary>
    public void UpdateAutoupdatableServices()
    {
        foreach (var service in _services)
        {
            if (service.UpdateMode == UpdateMode.Auto && service.LocalDataVersion != service.RemoteDataVersion)
            {
                service.Update();
            }
        }
    }

    private static JsonObject? ChildObject(JsonObject parent, string key, bool create)
    {
        if (parent.OptNode(key) is JsonObject child)
        {
            return child;
        }

        if (!create)
        {
            return null;
        }

        child = new JsonObject();
        parent.SetNode(key, child);
        return child;
    }
}
