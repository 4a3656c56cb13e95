using Orvo.Json;

namespace Orvo.Cms.Api;

/// <summary>Asks for the configuration of every service that the server holds newer than the client.</summary>
public interface IServicesDataRequest : IApiRequest
{
    /// <summary>Records the data version that the client holds for a service.</summary>
    void AddServiceVersion(string serviceId, int version);

    /// <summary>The server's total data version.</summary>
    int ServicesDataVersion { get; }

    /// <summary>Service identifier to configuration object (with its "@v"); none before a successful send.</summary>
    JsonObject? GetServicesData();
}
