/*
 * Gives typed access to the one loaded profile. Which accessors succeed depends on the class the
 * asset names: with an AmazonAppProfile, Amazon and Android return it, while Ios and GooglePlay
 * throw an InvalidCastException.
 */
namespace Orvo;

public abstract partial class AppProfile
{
    // Each accessor casts: a profile of another class is an error, not a null.
    public static AndroidAppProfile Android => (AndroidAppProfile)Instance;

    public static GooglePlayAppProfile GooglePlay => (GooglePlayAppProfile)Instance;

    public static AmazonAppProfile Amazon => (AmazonAppProfile)Instance;

    public static IosAppProfile Ios => (IosAppProfile)Instance;

    public static WindowsAppProfile Windows => (WindowsAppProfile)Instance;

    public static WindowsStandaloneAppProfile WindowsStandalone => (WindowsStandaloneAppProfile)Instance;

    public static WindowsSteamAppProfile WindowsSteam => (WindowsSteamAppProfile)Instance;

    public static DesktopAppProfile Desktop => (DesktopAppProfile)Instance;
}
