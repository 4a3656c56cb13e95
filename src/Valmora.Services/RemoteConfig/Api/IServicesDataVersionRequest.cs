namespace Orvo.Cms.Api;

/// <summary>Asks only for the server's total data version.</summary>
public interface IServicesDataVersionRequest : IApiRequest
{
    int ServicesDataVersion { get; }
}
