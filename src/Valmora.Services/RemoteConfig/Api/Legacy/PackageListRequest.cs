using System.Collections;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo.Cms.Api.Legacy;

/// <summary>
/// Base of the storage-container requests: both start by reading the container's package list, a JSON array with
/// one element per service file.
/// </summary>
public abstract class PackageListRequest : ApiRequest
{
    public const string PackagesFileName = "packages.json";

    private protected PackageListRequest(string containerUrl) => ContainerUrl = containerUrl;

    protected string ContainerUrl { get; }

    /// <summary>The list fetched by <see cref="FetchPackages"/>; none when it failed, with the result code set.</summary>
    protected JsonArray? Packages { get; private set; }

    /// <summary>Reads an answer body; false for a status other than 200 or a text that is not JSON.</summary>
    protected static bool TryParseBody(WebRequest web, out JsonNode? node)
    {
        node = null;
        return web.StatusCode == 200 && JsonNode.TryParseJsonString(web.Text, out node);
    }

    /// <summary>
    /// GETs the package list; <paramref name="logNoAnswer"/> reports a transport failure with its error text.
    /// </summary>
    protected IEnumerator FetchPackages(System.Action<string> logNoAnswer)
    {
        Packages = null;
        var web = WebRequest.Get(ContainerUrl + "/" + PackagesFileName);
        yield return web;
        if (web.Error is { } error)
        {
            logNoAnswer($"Failed to fetch services data. {error}");
            ResultCode = ApiResultCode.UnknownError;
        }
        else if (!TryParseBody(web, out var node))
        {
            ResultCode = ApiResultCode.FailedToParse;
        }
        else if (node is JsonArray packages)
        {
            Packages = packages;
        }
        else
        {
            ResultCode = ApiResultCode.UnexpectedResponse;
        }
    }
}
