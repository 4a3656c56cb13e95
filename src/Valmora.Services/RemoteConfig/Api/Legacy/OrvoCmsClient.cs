using System;

namespace Orvo.Cms.Api.Legacy;

/// <summary>The back end of a static storage container: a package list and one JSON file per service.</summary>
public sealed class OrvoCmsClient : IOrvoCmsClient
{
    private readonly string _containerUrl;

    /// <exception cref="InvalidOperationException">The address is empty.</exception>
    public OrvoCmsClient(string? containerUrl)
    {
        if (string.IsNullOrEmpty(containerUrl))
        {
            throw new InvalidOperationException("Url to storage container is not specified");
        }

        _containerUrl = containerUrl;
    }

    public IServicesDataRequest CreateServicesDataRequest() => new ServicesDataRequest(_containerUrl);

    public IServicesDataVersionRequest CreateServicesDataVersionRequest() => new ServicesDataVersionRequest(_containerUrl);
}
