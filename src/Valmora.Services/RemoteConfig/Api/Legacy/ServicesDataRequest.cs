using System;
using System.Collections;
using System.Collections.Generic;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo.Cms.Api.Legacy;

/// <summary>
/// Reads the package list, then downloads the file of every recorded service whose version on the server is higher
/// than the one the client holds. A file that fails to download is logged and skipped: the request still succeeds
/// and the service is asked for again next time.
/// </summary>
public sealed class ServicesDataRequest : PackageListRequest, IServicesDataRequest
{
    private readonly Dictionary<string, int> _svcVer = new(StringComparer.Ordinal);
    private JsonObject? _servicesData;
    private int _servicesDataVersion;

    public ServicesDataRequest(string containerUrl)
        : base(containerUrl)
    {
    }

    /// <summary>The sum of "rv" over every element of the package list, registered services or not.</summary>
    public int ServicesDataVersion => _servicesDataVersion;

    /// <exception cref="ArgumentException">The identifier was recorded already.</exception>
    public void AddServiceVersion(string serviceId, int version) => _svcVer.Add(serviceId, version);

    public JsonObject? GetServicesData() => _servicesData;

    public override IEnumerator Send()
    {
        yield return FetchPackages(static message => Log.Warning(message));
        if (Packages is not { } packages)
        {
            yield break;
        }

        _servicesData = new JsonObject();
        _servicesDataVersion = 0;
        for (var index = 0; index < packages.Count; index++)
        {
            if (!TryReadPackage(packages[index], index, out var svc, out var rv, out var name))
            {
                yield break;
            }

            _servicesDataVersion += rv;
            if (_svcVer.TryGetValue(svc, out var held) && held < rv)
            {
                yield return Download(svc, rv, name);
            }
        }

        ResultCode = ApiResultCode.Ok;
    }

    /// <summary>A malformed element is logged and ends the request with its result left undefined.</summary>
    private static bool TryReadPackage(JsonNode? element, int index, out string svc, out int rv, out string name)
    {
        try
        {
            var package = element ?? throw new InvalidCastException("A package list element is null.");
            svc = package.GetString("svc") ?? throw new InvalidCastException("A package has no service identifier.");
            rv = package.GetInt32("rv");
            name = package.GetString("name") ?? throw new InvalidCastException("A package has no file name.");
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Failed to read element {index} of {PackagesFileName}: {e.GetType().Name}. {e.Message}");
            (svc, rv, name) = (string.Empty, 0, string.Empty);
            return false;
        }
    }

    private IEnumerator Download(string svc, int rv, string name)
    {
        if (!ContainerFileName.IsInside(name))
        {
            Log.Error($"Failed to load '{name}' (service '{svc}'). The file name leaves the container.");
            yield break;
        }

        var web = WebRequest.Get(ContainerUrl + "/" + name);
        yield return web;
        if (web.Error is { } error)
        {
            Log.Error($"Failed to load '{name}' (service '{svc}'). {error}");
        }
        else if (TryParseBody(web, out var node))
        {
            var data = node as JsonObject ?? new JsonObject();
            data.SetInt32(OrvoCmsService.JSON_KEY_VERSION, rv);
            _servicesData![svc] = data;
        }
        else
        {
            Log.Error($"Failed to parse '{name}' (service '{svc}')");
        }
    }
}
