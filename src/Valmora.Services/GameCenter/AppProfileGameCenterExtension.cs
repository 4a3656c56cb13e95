namespace Orvo.GameCenter;

/// <summary>The profile's game-center block, as a member of the profile.</summary>
public static class AppProfileGameCenterExtension
{
    public const string ExtensionKey = "GameCenter";

    extension(AppProfile profile)
    {
        public GameCenterExtension GameCenter => profile.GetExtension<GameCenterExtension>(ExtensionKey);
    }
}
