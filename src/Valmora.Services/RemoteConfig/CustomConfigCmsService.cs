using System.Collections;
using Orvo.Json;

namespace Orvo.Cms;

/// <summary>
/// A service of application settings: a subclass names its identifier and reads its properties in
/// <see cref="FillProperties"/>, which sees the cached local configuration at start and each newly received one
/// before it is applied.
/// </summary>
public abstract class CustomConfigCmsService : OrvoCmsService
{
    protected CustomConfigCmsService() => UpdateMode = UpdateMode.Auto;

    public override string ServiceIdentifier => "appCfgSvc";

    public override void Configure() => FillProperties(LocalData);

    /// <summary>Fills the properties from the remote section; the update counts as done when this returns.</summary>
    public override IEnumerator? ProcessUpdate(IServiceUpdaterContext context)
    {
        FillProperties(RemoteData);
        return null;
    }

    /// <summary>Reads the settings; it must accept any object, an empty one included.</summary>
    protected virtual void FillProperties(JsonObject data)
    {
    }
}
