namespace Pellan;

/// <summary>
/// Every key of the profile tree but the tutorial flags, which the tutorial part of the player lists. Dots name nested nodes; {0} stands for a faction's key name or a historic
/// person's number. The odd spellings are those of the stored files and stay.
/// </summary>
public static class ProfileKeys
{
    public const string Coins = "Player.Coins";
    public const string Consul = "Player.Consul";
    public const string LastDateTime = "Player.LastDateTime";
    public const string NextQuestTime = "Player.NextQuestTime";
    public const string InGameTicks = "Player.InGameTicks";
    public const string MusicEnabled = "Player.MusicEnabled";
    public const string SfxEnabled = "Player.SxfEnabled";
    public const string GDPRAccepted = "Player.GDPRAccepted";

    /// <summary>Never written by this game: a token found here in an old file is moved to the credential store.</summary>
    public const string FbAccessToken = "Player.FbAccessToken";

    public const string Turns = "Stats.Turns";
    public const string MaxTurnsInOneSession = "Stats.MaxTurnsInOneSession";
    public const string LongestRule = "Stats.LongestRule";
    public const string MoneySpend = "Stats.MoneySpend";
    public const string TotalMoneyIncome = "Stats.TotalMoneyIncome";
    public const string ConsulUsed = "Stats.ConsulUsed";
    public const string TotalBribes = "Stats.TotalBribes";
    public const string TotalJails = "Stats.TotalJails";
    public const string PlotsRemoved = "Stats.PlotsRemoved";
    public const string TotalPlotsCount = "Stats.TotalPlotsCount";
    public const string YesAnswers = "Stats.YesAnswers";
    public const string NoAnswers = "Stats.NoAnswers";
    public const string WarsVictored = "Stats.WarsVictored";
    public const string WarsDefeated = "Stats.WarsDefeated";
    public const string SecurityHired = "Stats.SecurityHired";
    public const string SecurityKilled = "Stats.SecurityKilled";
    public const string AttempAvoided = "Stats.AttempAvoided";
    public const string PopularPassions = "Stats.PopularPassions";
    public const string PopularPassionsAccepted = "Stats.PopularPassionsAccepted";
    public const string PopularPassionsDeclined = "Stats.PopularPassionsDeclined";
    public const string Plagues = "Stats.Plagues";
    public const string Wildfires = "Stats.Cataclysms";
    public const string GamesPlayed = "Stats.GamesPlayed";
    public const string FBFirstLogin = "Stats.FBFirstLogin";

    public const string AudienceCount = "Stats.Factions.Instance.{0}.AudienceCount";
    public const string TotalAudienceCount = "Stats.Factions.Instance.{0}.TotalAudienceCount";
    public const string GoldCount = "Stats.Factions.Instance.{0}.GoldCount";
    public const string WasGold = "Stats.{0}.WasGold";
    public const string WasRed = "Stats.{0}.WasRed";

    public const string BrokerLevel = "Broker.Level";
    public const string BrokerIncome = "Broker.Income";
    public const string BrokerLastUse = "Broker.LastUse";
    public const string NpcUnlocked = "NPC{0}.Unlocked";
    public const string IsRated = "Game.IsRated";
    public const string ValmoraPromo = "Promo.Valmora";

    public const string CurrentQuest = "Quest.CurrentQuest";
    public const string QuestStartingValue = "Quest.StartingValue";
    public const string QuestTargetValue = "Quest.TargetValue";

    /// <summary>Followed by an achievement's name: its progress value (Int32).</summary>
    public const string Achievement = "Achievement.";

    /// <summary>Followed by an achievement's name: its progress within the running reign (Int32).</summary>
    public const string OneSessionAchievement = "Achievement.OneSession.";

    /// <summary>Followed by a leaderboard's key name ("Turns"): its stored score (Int64).</summary>
    public const string Leaderboard = "Leaderboards.";
}
