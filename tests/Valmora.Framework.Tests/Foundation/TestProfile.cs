using Orvo.Application;
using Orvo.Json;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Foundation;

/// <summary>Profiles made from JSON text, as the shipped asset is read.</summary>
internal static class TestProfile
{
    public static T Read<T>(string json, string settings = "{}")
        where T : AppProfile =>
        (T)AppProfileAsset.Read(JsonNode.ParseJsonString(json)!.ToObject(), new AppProfileSettings(JsonNode.ParseJsonString(settings)!.ToObject()));

    /// <summary>Serves a profile of this JSON as the resource "AppProfile" of the running launch.</summary>
    public static void Serve(string json) => Resources.Register<AppProfile>(AppProfile.ASSET_PATH, () => Read<AppProfile>(json));
}
