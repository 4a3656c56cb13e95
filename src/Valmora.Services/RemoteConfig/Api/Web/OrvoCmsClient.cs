using System;

namespace Orvo.Cms.Api.Web;

/// <summary>
/// The back end of a configuration web service reached with an application id and key. Its wire protocol is not
/// built: every request it makes fails when used, so a client on it never succeeds a run.
/// </summary>
public sealed class OrvoCmsClient : IOrvoCmsClient
{
    private readonly string _applicationId;
    private readonly string _applicationKey;

    /// <exception cref="InvalidOperationException">The id or the key is empty.</exception>
    public OrvoCmsClient(string? applicationId, string? applicationKey)
    {
        if (string.IsNullOrEmpty(applicationId))
        {
            throw new InvalidOperationException("ApplicationId is not specified");
        }

        if (string.IsNullOrEmpty(applicationKey))
        {
            throw new InvalidOperationException("ApplicationKey is not specified");
        }

        _applicationId = applicationId;
        _applicationKey = applicationKey;
    }

    public string ApplicationId => _applicationId;

    public string ApplicationKey => _applicationKey;

    /// <summary>The service's address; no build sets one.</summary>
    public string? Endpoint { get; }

    public IServicesDataRequest CreateServicesDataRequest() => new ServicesDataRequest();

    public IServicesDataVersionRequest CreateServicesDataVersionRequest() => new ServicesDataVersionRequest();
}
