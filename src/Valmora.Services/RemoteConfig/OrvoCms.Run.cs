using System;
using System.Collections;
using Valmora.Engine;

namespace Orvo.Cms;

public sealed partial class OrvoCms
{
    /// <summary>Loads the document, configures the services and starts the updater; the first run comes a second later.</summary>
    /// <exception cref="InvalidOperationException">The config has no back end.</exception>
    public void Start(OrvoCmsConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _client = config.GetCmsClient() ?? throw new InvalidOperationException("OrvoCmsClient is not defined");
        LoadLocalData();
        ConfigureServices(config.GetAllServices());
        _updaterContext = config.GetUpdaterContext();
        _updaterContext.SetRoutine(CreateUpdateRoutine);
        _updaterContext.ResetTimeAndAttempts();
        StartCoroutine(_updaterContext);
        AttachToGame();
    }

    /// <summary>Starts a routine on the framework's root component.</summary>
    internal static Routine StartCoroutine(IEnumerator routine)
    {
        var root = FoundationBase.Instance ?? throw new InvalidOperationException("The framework's root component does not exist yet.");
        return root.StartRoutine(routine);
    }

    private void AttachToGame()
    {
        try
        {
            var game = Game.Instance ?? throw new InvalidOperationException("There is no game root object.");
            game.Pause += OnApplicationPause;
            game.Resume += OnApplicationResume;
        }
        catch (Exception)
        {
            Log.Warning("Orvo CMS: Failed to attach to Game root-object. DO NOT FORGET to call methods OnApplicationPause/OnApplicationResume manually in your code!!!");
        }
    }

    /// <summary>One run: ask for every service's newer data, hand it over one service a frame, then apply.</summary>
    private IEnumerator CreateUpdateRoutine(OrvoCmsUpdaterContext context)
    {
        var request = _client!.CreateServicesDataRequest();
        foreach (var service in _services)
        {
            request.AddServiceVersion(service.ServiceIdentifier, service.MaxCachedDataVersion);
        }

        yield return request.Send();
        if (!request.Success)
        {
            context.Result = OrvoCmsUpdaterResult.FailedToRequestServicesData;
            yield break;
        }

        if (request.GetServicesData() is not { } servicesData)
        {
            context.Result = OrvoCmsUpdaterResult.ServicesDataIsNull;
            yield break;
        }

        foreach (var (identifier, data) in servicesData)
        {
            if (GetService(identifier) is { } service)
            {
                service.SetRemoteDataAndUpdate(data);
                yield return null;
            }
        }

        UpdateAutoupdatableServices();
    }
}
