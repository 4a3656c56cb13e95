using System;
using System.Collections.Generic;
using Orvo.Cms.Api;

namespace Orvo.Cms;

/// <summary>
/// The remote configuration client. It keeps one document with a node per registered service, loads it from its
/// cache file at start, lets every service configure itself from it, then asks its back end for newer data one
/// second after start or resume and two hours after every successful run, backing off after failures. The
/// document is saved when the application pauses.
/// </summary>
public sealed partial class OrvoCms
{
    private static OrvoCms? _instance;

    private OrvoCmsService[] _services = [];
    private IOrvoCmsClient? _client;
    private OrvoCmsUpdaterContext? _updaterContext;

    private OrvoCms()
    {
    }

    public static OrvoCms Instance => _instance ??= new OrvoCms();

    /// <summary>The registered services that configured without error, in registration order.</summary>
    public OrvoCmsService[] Services => _services;

    /// <summary>The updater, once started.</summary>
    public OrvoCmsUpdaterContext? UpdaterContext => _updaterContext;

    /// <summary>Saves the document, when it was loaded.</summary>
    public void OnApplicationPause() => SaveLocalData();

    /// <summary>The next run comes one second after the last one ended, counting attempts anew.</summary>
    public void OnApplicationResume() => _updaterContext?.ResetTimeAndAttempts();

    /// <summary>Requests a run at the updater's next step, unless one is in progress.</summary>
    public void UpdateServices() => _updaterContext?.Update();

    public OrvoCmsService? GetService(string identifier) =>
        GetService(s => string.Equals(s.ServiceIdentifier, identifier, StringComparison.Ordinal));

    public OrvoCmsService? GetService(Predicate<OrvoCmsService> predicate) => Array.Find(_services, predicate);

    public T? GetService<T>()
        where T : OrvoCmsService
    {
        foreach (var service in _services)
        {
            if (service is T found)
            {
                return found;
            }
        }

        return null;
    }

    public OrvoCmsService[] GetAllServices(Predicate<OrvoCmsService> predicate) => Array.FindAll(_services, predicate);

    public T[] GetAllServices<T>()
        where T : OrvoCmsService
    {
        var found = new List<T>();
        foreach (var service in _services)
        {
            if (service is T typed)
            {
                found.Add(typed);
            }
        }

        return [.. found];
    }
}
