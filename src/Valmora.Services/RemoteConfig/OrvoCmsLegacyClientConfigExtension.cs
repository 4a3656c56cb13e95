namespace Orvo.Cms;

public static class OrvoCmsLegacyClientConfigExtension
{
    /// <summary>Reads the configuration from a static storage container at this address.</summary>
    public static OrvoCmsConfig UseLegacyAzureStorageBackend(this OrvoCmsConfig config, string containerUrl) =>
        config.SetCmsClient(new Api.Legacy.OrvoCmsClient(containerUrl));
}
