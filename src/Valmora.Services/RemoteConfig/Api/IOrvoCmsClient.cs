namespace Orvo.Cms.Api;

/// <summary>A back end of the configuration client: it makes the requests to one kind of server.</summary>
public interface IOrvoCmsClient
{
    IServicesDataRequest CreateServicesDataRequest();

    IServicesDataVersionRequest CreateServicesDataVersionRequest();
}
