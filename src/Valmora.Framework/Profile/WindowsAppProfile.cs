/*
 * Reads the windowed build's first screen mode from its JSON profile, after the base class has
 * read its own part. The fallbacks equal the field initialisers, so a profile without these keys
 * ends with the same values as one never read: 1920 by 1080, full screen, native resolution, not
 * forced.
 */
using Orvo.Json;

namespace Orvo;

/// <summary>A windowed computer build: its first screen mode.</summary>
public abstract class WindowsAppProfile : AppProfile
{
    public bool DefaultIsFullScreen = true;
    public bool DefaultIsNativeResolution = true;
    public int DefaultScreenHeight = 1080;
    public int DefaultScreenWidth = 1920;
    public bool ForceToApplyResolution;

    protected internal override void Read(JsonObject data, Application.AppProfileSettings settings)
    {
        base.Read(data, settings);
        DefaultIsFullScreen = data.OptBoolean("defaultIsFullScreen", true);
        DefaultIsNativeResolution = data.OptBoolean("defaultIsNativeResolution", true);
        DefaultScreenHeight = data.OptInt32("defaultScreenHeight", 1080);
        DefaultScreenWidth = data.OptInt32("defaultScreenWidth", 1920);
        ForceToApplyResolution = data.OptBoolean("forceToApplyResolution", false);
    }
}
