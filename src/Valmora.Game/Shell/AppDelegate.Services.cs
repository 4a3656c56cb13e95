using Orvo;
using Orvo.Ads;
using Orvo.Application;
using Orvo.Cms;
using Orvo.GameCenter;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

// The platform services the game starts once consent is given.
public sealed partial class AppDelegate
{
    public const string TurnsCaption = "Stats.LongestRule";

    private static void AddGameCenter(IOrvoHostBuilder builder)
    {
        GameCenterFacade.AchievementChanged += OnAchievementChanged;
        GameCenterFacade.LeaderboardChanged += OnLeaderboardChanged;
        builder.AddGameCenter(Titled(AchievementList.Create()), [Titled(Leaderboards.CreateTurns())]);
    }

    // The service's views caption each entry with the game's own words.
    private static Pellan.Achievement[] Titled(Pellan.Achievement[] achievements)
    {
        foreach (var achievement in achievements)
            achievement.Title = LangLibrary.GetText(achievement.Caption);
        return achievements;
    }

    private static Pellan.Leaderboard Titled(Pellan.Leaderboard turns)
    {
        turns.Title = LangLibrary.GetText(TurnsCaption);
        return turns;
    }

    // Rewarded video is the only advertising the game shows.
    private static void AddAds(IOrvoHostBuilder builder) => builder.AddAds(static ads =>
    {
        ads.EnableBanner = false;
        ads.EnableInterstitial = false;
    });

    /// <summary>Starts the remote configuration client, unless the build gives it no container address.</summary>
    private static void StartRemoteConfiguration()
    {
        var container = OrvoCmsSettings.GetContainerUrl(AppProfileSettings.Load());
        if (container is null)
        {
            Log.Info("Remote configuration is off: the build sets no container address");
            return;
        }

        var config = new OrvoCmsConfig().UseLegacyAzureStorageBackend(container);
        config.AddService(new GameConfigService());
        OrvoCms.Instance.Start(config);
    }

    // A gain made here and now gets its dialog; a gain the outside service reports was celebrated where it was made.
    private static void OnAchievementChanged(GcAchievement achievement, DataSource source)
    {
        if (source == DataSource.Local && achievement.Gained && achievement is Pellan.Achievement gained)
            SceneController.Instance?.DialogsPool.ShowDialog(Dialogs.Achievement(gained, null));
    }

    // A longer reign recorded by the outside service (another device) becomes the profile's own record.
    private static void OnLeaderboardChanged(GcLeaderboard leaderboard, DataSource source)
    {
        if (source == DataSource.Remote && leaderboard.Identifier == Leaderboards.Turns && leaderboard.Score > Player.RealPlayer.LongestRule)
            Player.RealPlayer.LongestRule = (int)leaderboard.Score;
    }
}
