namespace Orvo.Cms.Api.Test;

/// <summary>A back end without a server: it answers from the text resource "orvo-cms-remote".</summary>
public sealed class OrvoCmsClient : IOrvoCmsClient
{
    public IServicesDataRequest CreateServicesDataRequest() => new ServicesDataRequest();

    public IServicesDataVersionRequest CreateServicesDataVersionRequest() => new ServicesDataVersionRequest();
}
