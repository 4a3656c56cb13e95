namespace Orvo.Cms;

public static class OrvoCmsTestClientConfigExtension
{
    /// <summary>Answers every run from the text resource "orvo-cms-remote" instead of a server.</summary>
    public static OrvoCmsConfig UseTestBackend(this OrvoCmsConfig config) => config.SetCmsClient(new Api.Test.OrvoCmsClient());
}
