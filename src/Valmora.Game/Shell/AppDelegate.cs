using Calvex.LocalizationSystem;
using Calvex.LocalizationSystem.TableModule;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Brings the game up after consent and keeps it in step with pauses and resumes.</summary>
public sealed partial class AppDelegate : AppDelegateBase
{
    public const string DefaultLanguage = "en";
    public const int FrameRate = 60;

    /// <summary>The game clock's UTC ticks at launch or at the last resume.</summary>
    public static long SessionTicks;

    /// <summary>
    /// Starts the play period on the game clock. The launch relay runs before the loading screen, so the profile is
    /// read here first: a clock seeded before it would follow a system clock set back and write that over the
    /// stored instant.
    /// </summary>
    public override void OnLaunch()
    {
        Player.RealPlayer.EnsureLoaded();
        SessionTicks = Player.RealPlayer.SafeUtcNow.Ticks;
        Application.TargetFrameRate = FrameRate;
    }

    /// <summary>The string tables in the system language when they have it, else in English.</summary>
    public static void InitLocalizationModule() =>
        Localization.Init(new TableLocalizationModule(new TableLocalizationScope()), new SystemToTableLanguageProvider(), DefaultLanguage, true, null);

    /// <summary>
    /// The set-up after consent: the life-cycle handlers, the game center and the advertising plug-in, the remote
    /// configuration, the sound switches, the saved reign (which opens the first scene) and the quest panel. The
    /// ads-tracking answer is passed on by the platform and not read: the game shows no targeted advertising.
    /// </summary>
    public static void OrvoInitAndRun(IOrvoHostBuilder builder, bool adsTrackingConsented)
    {
        _ = adsTrackingConsented;
        SubscribeLifeCycle();
        AddGameCenter(builder);
        AddAds(builder);
        builder.BuildAndRun();
        StartRemoteConfiguration();
        ApplySoundSettings();
        LoadSession();
        LoadQuestPanel();
    }

    private static void SubscribeLifeCycle()
    {
        OrvoFoundation.Instance.Pause += OrvoFoundation_Pause;
        OrvoFoundation.Instance.Resume += OrvoFoundation_Resume;
    }

    private static void ApplySoundSettings()
    {
        if (Zarvik.SoundManager.Instance is { } sound)
        {
            sound.MuteMusic = !Player.RealPlayer.MusicEnabled;
            sound.MuteSfx = !Player.RealPlayer.SfxEnabled;
        }

        KButton.ClickDefaultSfx = Zarvik.SoundManager.GetClip(global::Audio.ButtonSfx);
    }

    private static void LoadSession()
    {
        GameSession.Current = new GameSession();
        if (!GameSession.Load())
            GameSession.Current.Fee = GameConst.DEFAULT_FEE;
    }

    private static void LoadQuestPanel()
    {
        QuestControl.Load();
        if (Valmora.Engine.Scenes.FindComponent<QuestControl>() is { } panel)
            QuestManager.Panel = panel;
    }
}
