using System.IO;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo.Application;

/// <summary>
/// Reads the profile resource: a JSON object whose "class" names the profile class, with the profile's values
/// beside it and the service blocks under "extensions". Store pages come from the build's settings.
/// </summary>
internal static class AppProfileAsset
{
    public static AppProfile? Load(string path)
    {
        var text = Resources.Load<TextAsset>(path);
        if (text is null)
        {
            return null;
        }

        if (!JsonNode.TryParseJsonString(text.Text, out var node) || node?.AsObject is not { } data)
        {
            throw new InvalidDataException($"The profile resource '{path}' does not hold one JSON object.");
        }

        return Read(data, AppProfileSettings.Load());
    }

    /// <exception cref="InvalidDataException">The asset names no known profile class.</exception>
    public static AppProfile Read(JsonObject data, AppProfileSettings settings)
    {
        var name = data.OptString("class", string.Empty);
        var profile = Create(name) ?? throw new InvalidDataException($"The profile names an unknown class '{name}'.");
        profile.Read(data, settings);
        return profile;
    }

    private static AppProfile? Create(string? name) => name switch
    {
        nameof(AndroidAppProfile) => new AndroidAppProfile(),
        nameof(GooglePlayAppProfile) => new GooglePlayAppProfile(),
        nameof(AmazonAppProfile) => new AmazonAppProfile(),
        nameof(IosAppProfile) => new IosAppProfile(),
        nameof(WindowsStandaloneAppProfile) => new WindowsStandaloneAppProfile(),
        nameof(WindowsSteamAppProfile) => new WindowsSteamAppProfile(),
        nameof(DesktopAppProfile) => new DesktopAppProfile(),
        _ => null,
    };
}
