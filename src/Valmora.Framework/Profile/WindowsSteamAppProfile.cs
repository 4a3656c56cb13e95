/*
 * Extends the windowed profile with an unsigned application id, read after the inherited settings
 * and 0 when absent.
 */
using Orvo.Json;

namespace Orvo;

public sealed class WindowsSteamAppProfile : WindowsAppProfile
{
    public uint AppId;

    protected internal override void Read(JsonObject data, Application.AppProfileSettings settings)
    {
        base.Read(data, settings);
        AppId = data.OptUInt32("appId", 0u);
    }
}
