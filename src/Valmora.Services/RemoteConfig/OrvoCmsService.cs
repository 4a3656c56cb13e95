using System;
using System.Collections;
using Orvo.Json;

namespace Orvo.Cms;

/// <summary>
/// Base of a remotely configured part of the application. Its node in the client's document keeps the
/// configuration it applied last ("local"), what arrived and waits to be applied ("remote") and a section of its
/// own ("custom"); each carries its data version in "@v".
/// </summary>
public abstract partial class OrvoCmsService
{
    public const string JSON_KEY_VERSION = "@v";
    public const string LOCAL_SECTION = "local";
    public const string REMOTE_SECTION = "remote";
    public const string CUSTOM_SECTION = "custom";

    private JsonObject? _serviceData;
    private JsonObject? _localData;
    private JsonObject? _remoteData;
    private JsonObject? _customData;
    private bool _updateInProgres;

    protected OrvoCmsService() => UpdateMode = UpdateMode.Auto;

    public abstract string ServiceIdentifier { get; }

    /// <summary>Data that arrived while an update ran; handed in again when it ends. Not part of the document.</summary>
    public JsonObject? StagingData { get; set; }

    public UpdateMode UpdateMode { get; set; }

    public bool UpdateInProgress => _updateInProgres;

    public bool UpdateAvailable => LocalDataVersion != RemoteDataVersion;

    /// <summary>Applies the cached configuration; called once when the client starts. An error removes the service.</summary>
    public abstract void Configure();

    /// <summary>Applies <see cref="RemoteData"/>; the routine (none is allowed) may set the context's result to Failed.</summary>
    public abstract IEnumerator? ProcessUpdate(IServiceUpdaterContext context);

    /// <summary>Takes a new node of the document and forgets the cached sections.</summary>
    public void SetServiceData(JsonObject serviceData)
    {
        ArgumentNullException.ThrowIfNull(serviceData);
        _serviceData = serviceData;
        _localData = _remoteData = _customData = null;
    }

    /// <summary>
    /// Takes newly received data: staged while an update runs, else kept as the remote section when its version
    /// differs, and applied at once in Auto mode.
    /// </summary>
    /// <exception cref="InvalidCastException">The data is not an object (and no update runs).</exception>
    public void SetRemoteDataAndUpdate(JsonNode? node)
    {
        if (_updateInProgres)
        {
            StagingData = node as JsonObject;
            return;
        }

        StagingData = null;
        var data = node as JsonObject ?? throw new InvalidCastException($"The data of service '{ServiceIdentifier}' is not an object.");
        if (VersionOf(data) != RemoteDataVersion)
        {
            RemoteData = data;
        }

        if (UpdateMode == UpdateMode.Auto)
        {
            Update();
        }
    }

    /// <summary>Starts applying the remote section when it differs from the local one and no update runs.</summary>
    public void Update()
    {
        if (_updateInProgres || !UpdateAvailable)
        {
            return;
        }

        OrvoCms.StartCoroutine(InternalProcessUpdate());
    }

    /// <summary>Runs <see cref="ProcessUpdate"/>; on success the remote section becomes the local one.</summary>
    public IEnumerator InternalProcessUpdate()
    {
        _updateInProgres = true;
        var context = new ServiceUpdaterContext(this);
        yield return context;
        _updateInProgres = false;
        if (context.Result == ServiceUpdaterResult.Ok)
        {
            LocalData = RemoteData;
            var applied = new JsonObject();
            applied.SetInt32(JSON_KEY_VERSION, LocalDataVersion);
            RemoteData = applied;
        }

        if (StagingData is { } staged)
        {
            SetRemoteDataAndUpdate(staged);
        }
    }

    public override string ToString() => GetType().FullName ?? GetType().Name;

    internal static int VersionOf(JsonObject? section) => section?.OptInt32(JSON_KEY_VERSION, 0) ?? 0;
}
