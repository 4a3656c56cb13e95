using System;

namespace Orvo.Ads;

public static class AdsPluginExtension
{
    /// <summary>Adds the advertising plug-in with the profile's block.</summary>
    public static IOrvoHostBuilder AddAds(this IOrvoHostBuilder builder) => builder.AddAds(AppProfile.Instance.Ads);

    public static IOrvoHostBuilder AddAds(this IOrvoHostBuilder builder, AdsExtension settings) =>
        builder.AddPlugin(new AdsPlugin(settings));

    /// <summary>Lets <paramref name="setup"/> edit the profile's block first, then adds the plug-in with it.</summary>
    public static IOrvoHostBuilder AddAds(this IOrvoHostBuilder builder, Action<AdsExtension>? setup)
    {
        var settings = AppProfile.Instance.Ads;
        setup?.Invoke(settings);
        return builder.AddAds(settings);
    }
}
