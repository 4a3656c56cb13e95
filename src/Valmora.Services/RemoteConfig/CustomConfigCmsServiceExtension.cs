using System;

namespace Orvo.Cms;

public static class CustomConfigCmsServiceExtension
{
    /// <summary>Makes a T, lets <paramref name="setup"/> adjust it and adds it to the config.</summary>
    public static OrvoCmsConfig AddAppConfigService<T>(this OrvoCmsConfig config, Action<T>? setup)
        where T : CustomConfigCmsService, new()
    {
        var service = new T();
        setup?.Invoke(service);
        return config.AddService(service);
    }

    /// <summary>Makes a T and adds it to the config; the option is not used.</summary>
    public static OrvoCmsConfig AddAppConfigService<T>(this OrvoCmsConfig config, string additionalOption)
        where T : CustomConfigCmsService, new() => config.AddService(new T());
}
