using Orvo.Application;

namespace Orvo.Cms;

/// <summary>
/// The build's setting of the configuration server: the address of this product's container (path "/valmora"),
/// empty by default. The client refuses an empty address, so start-up leaves the client unstarted without one and
/// the game then makes no network request.
/// </summary>
public static class OrvoCmsSettings
{
    public const string ContainerUrlSetting = "cms.container";

    /// <summary>The container's address, or none when the build leaves it empty.</summary>
    public static string? GetContainerUrl(AppProfileSettings settings)
    {
        System.ArgumentNullException.ThrowIfNull(settings);
        var url = settings.GetString(ContainerUrlSetting).Trim();
        return url.Length == 0 ? null : url;
    }
}
