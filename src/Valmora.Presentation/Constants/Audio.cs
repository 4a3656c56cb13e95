/*
 * Gives callers the resource path, without a file extension, of a music track or sound effect. The
 * fixed paths are compile-time constants, so another assembly using one copies its text and must
 * be rebuilt after a change. The fold and castle-shout paths are computed: each read draws again,
 * and the upper bound of Next is excluded, so Next(1, 4) gives 1 to 3. Code that needs the same
 * clip twice must read the property once and keep the string. A shout also asks for the voice
 * language on each read; with "en" and a draw of 7 its path ends in "en/castle_shout (07)".
 */
using Orvo;

/// <summary>
/// Resource paths of the six music tracks and the sound effects, played through the game's sound manager. The two
/// properties build a path anew on each read, drawing a variant from the shared generator.
/// </summary>
public static class Audio
{
    /// <summary>
    /// The track names follow no single pattern (a version suffix here, a lower-case "theme" in the
    /// castle track), so a path can't be worked out from its neighbours and must be copied exactly.
    /// </summary>
    public const string MainMenuBgm = "Audio/BGM/Valmora_Main_v5";
    public const string ReputationWarningBgm = "Audio/BGM/Valmora_ThemeWarning";
    public const string MainBackBgm = "Audio/BGM/Valmora_ThemeNormal";
    public const string WarBgm = "Audio/BGM/Valmora_ThemeWar";
    public const string CataclysmBgm = "Audio/BGM/Valmora_ThemeDisaster";
    public const string CastlePrayersBgm = "Audio/BGM/Valmora_theme_Keep";

    public const string PlayButtonSfx = "Audio/SFX/ui_click_play";
    public const string GetAchievementSfx = "Audio/SFX/achievement";
    public const string YesButtonSfx = "Audio/SFX/ui_decision_accept";
    public const string NoButtonSfx = "Audio/SFX/ui_decision_deny";
    public const string ButtonSfx = "Audio/SFX/ui_click";
    public const string QuestionSfx = "Audio/SFX/ui_decision_window_appear";
    public const string BuyMoneySfx = "Audio/SFX/ui_buy";
    /// <summary>
    /// Rise and fall are split by file name here: the up and down sounds are interface clips, while
    /// the warning, safe and gold ones are separate "reputation_" clips.
    /// </summary>
    public const string ReputationUpSfx = "Audio/SFX/ui_x_appear";
    public const string ReputationDownSfx = "Audio/SFX/ui_gray_x";
    public const string ReputationWarningSfx = "Audio/SFX/reputation_fall";
    public const string ReputationSafeSfx = "Audio/SFX/reputation_grow";
    public const string ReputationGoldSfx = "Audio/SFX/reputation_grow_gold";
    public const string PlotSfx = "Audio/SFX/event_conspiracy";
    public const string AttemptSfx = "Audio/SFX/event_attempt";
    /// <summary>
    /// A fixed path, unlike FlipSfx, which picks among three other fold clips on each read.
    /// </summary>
    public const string FlipTargetSfx = "Audio/SFX/ui_icon_big_fold";
    public const string ReportOpenSfx = "Audio/SFX/ui_stats_window_appear";
    public const string ReportCloseSfx = "Audio/SFX/ui_stats_window_disappear";
    public const string ConsulSfx = "Audio/SFX/use_hint";
    public const string MoneyDecreaseSfx = "Audio/SFX/ui_money_decrease";
    public const string MoneyIncreaseSfx = "Audio/SFX/ui_money_increase";
    public const string MoneyBonusSfx = "Audio/SFX/ui_digit_bonus";
    public const string SplashInSfx = "Audio/SFX/ui_stripes_in";
    public const string SplashOutSfx = "Audio/SFX/ui_stripes_out";
    public const string SetJailSfx = "Audio/SFX/ui_faction_in_jail";
    public const string FactionInJailSfx = "Audio/SFX/ui_faction_jail_click";
    public const string NotAvailableSfx = "Audio/SFX/ui_can_not_select";
    public const string StartWarSfx = "Audio/SFX/event_war_start";
    public const string WarVictorySfx = "Audio/SFX/event_war_won";
    public const string WarDefeatSfx = "Audio/SFX/event_war_lost";
    public const string StartPassionSfx = "Audio/SFX/crowd_demonstration";
    public const string AcceptPassionSfx = "Audio/SFX/crowd_cheer";
    public const string DeclinePassionSfx = "Audio/SFX/event_protest";
    /// <summary>
    /// Two separate clips, told apart in the file names only by "pre_"; swapping them would still
    /// compile.
    /// </summary>
    public const string ReputationOverflowSfx = "Audio/SFX/ui_faction_pre_explode";
    public const string ReputationExplodeSfx = "Audio/SFX/ui_faction_explode";
    public const string AttemptWarningSfx = "Audio/SFX/ui_faction_threat";
    public const string ShieldCreatedSfx = "Audio/SFX/ui_shield_appear";
    public const string ShieldDestroyedSfx = "Audio/SFX/ui_shield_destroyed";
    public const string CataclysmEventSfx = "Audio/SFX/event_disaster";
    public const string PlagueEventSfx = "Audio/SFX/event_epidemic";
    public const string DialogAnimationInSfx = "Audio/SFX/window_open";
    public const string DialogAnimationOutSfx = "Audio/SFX/window_close";
    public const string ShopDialogSfx = "Audio/SFX/click_shop";
    public const string BuyStarsSfx = "Audio/SFX/ui_buy_star";
    public const string SecurityButtonSfx = "Audio/SFX/security_button";
    public const string QuestCompletedSfx = "Audio/SFX/task_completed";
    public const string CastleBuildSfx = "Audio/SFX/construction";
    public const string CastleBuildFinishedSfx = "Audio/SFX/construction_finished";
    public const string HistoricalFigureSfx = "Audio/SFX/historic_figure_appear";
    /// <summary>
    /// The file name says "report", yet ReportOpenSfx and ReportCloseSfx use the "stats_window"
    /// clips, so search by constant rather than by file name.
    /// </summary>
    public const string FunTextSfx = "Audio/SFX/screen_report_appear";

    /// <summary>One of the three card-fold sounds, ending in 1, 2 or 3.</summary>
    public static string FlipSfx => "Audio/SFX/ui_icon_fold" + global::Help.Random.Next(1, 4);

    /// <summary>One of the 62 castle shouts in the voice language, numbered with two digits (01 to 62).</summary>
    public static string CastleShoutSfx =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "Audio/SFX/castle_shouts/{0}/castle_shout ({1:00})",
            LangLibrary.GetVoiceLanguage(),
            global::Help.Random.Next(1, 63));
}
