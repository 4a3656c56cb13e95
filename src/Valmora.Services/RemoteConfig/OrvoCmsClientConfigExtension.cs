namespace Orvo.Cms;

public static class OrvoCmsClientConfigExtension
{
    /// <summary>Selects the web back end, reached with an application id and key.</summary>
    public static OrvoCmsConfig SetApplicationCredentials(this OrvoCmsConfig config, string applicationId, string applicationKey) =>
        config.SetCmsClient(new Api.Web.OrvoCmsClient(applicationId, applicationKey));
}
