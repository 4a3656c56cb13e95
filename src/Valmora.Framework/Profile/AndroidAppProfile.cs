using Orvo.Json;

namespace Orvo;

public class AndroidAppProfile : AppProfile
{
    public int BundleVersionCode = 1;

    /// <summary>The authority under which the native side shares the application's files.</summary>
    public string GetSharedFilesProviderAuthorities() => BundleId + ".orvo.sharedfilesprovider";

    protected internal override void Read(JsonObject data, Application.AppProfileSettings settings)
    {
        base.Read(data, settings);
        BundleVersionCode = data.OptInt32("bundleVersionCode", BundleVersionCode);
    }
}
