/*
 * Builds the quest catalogue through static field initialisers that call builders in QuestRules or
 * the local Audience helper, then gathers the results in All. C# runs these initialisers in
 * textual order, so All has to stay below the quest fields: a quest declared after it would still
 * be null when the array is filled. An id must equal the quest's position in All, so a new quest
 * takes id 39 and the last place. The lambdas carry the rules as code, and their bodies run when
 * invoked, not while the catalogue is built.
 */
using static Valmora.Game.QuestRules;

namespace Valmora.Game;

/// <summary>The catalogue of the 39 quests, built once on first use; <see cref="All"/> holds them in id order.</summary>
public static class Quests
{
    /// <summary>
    /// Uses the same test as HalfLove, a reputation strictly above Loyal, so a faction at exactly
    /// Loyal does not match. Besides id and key, early: true is what sets the two apart.
    /// </summary>
    public static readonly Quest FastGold = Counting(0, 20, 3, "Quest.FastGold", f => f.Reputation > Loyal, early: true);
    /// <summary>
    /// Standard takes id, reward, target and key in that order, as the call inside Audience shows,
    /// so this quest has reward 30 and target 5.
    /// </summary>
    public static readonly Quest Winner = Standard(1, 30, 5, "Quest.Winner", p => p.WarsVictored);
    /// <summary>
    /// The last argument indexes GameSession.Current.Factions, here 2. Audience wraps it in a
    /// lambda that looks up the current session at each invocation, so building the catalogue needs
    /// no session, but evaluating the quest does.
    /// </summary>
    public static readonly Quest PeopleAudience50 = Audience(2, 30, 50, "Quest.PeopleAudience50", 2);
    public static readonly Quest EliteAudience30 = Audience(3, 20, 30, "Quest.EliteAudience30", 3);
    /// <summary>
    /// The faction index does not follow the quest ids: id 4 uses index 0 and id 5 uses index 1.
    /// Reordering Factions would make these quests count another faction's audiences.
    /// </summary>
    public static readonly Quest ClergyAudience30 = Audience(4, 20, 30, "Quest.ClergyAudience30", 0);
    public static readonly Quest ArmyAudience30 = Audience(5, 20, 30, "Quest.ArmyAudience30", 1);
    public static readonly Quest SagesAudience30 = Audience(6, 20, 30, "Quest.SagesAudience30", 4);
    public static readonly Quest RascalsAudience30 = Audience(7, 20, 30, "Quest.RascalsAudience30", 5);
    /// <summary>
    /// Matches a reputation of exactly 4; neither 3 nor 5 counts.
    /// </summary>
    public static readonly Quest NearMiss = Counting(8, 20, 3, "Quest.NearMiss", f => f.Reputation == 4);
    /// <summary>
    /// Shares the test of RedZone, where Red itself still matches, but passes 3 instead of 4 and
    /// adds early: true.
    /// </summary>
    public static readonly Quest FastFail = Counting(9, 20, 3, "Quest.FastFail", f => f.Reputation <= Red, early: true);
    /// <summary>
    /// Hands over nothing but the id, so reward, target and key have to be changed in the
    /// QuestRules builder, not here.
    /// </summary>
    public static readonly Quest NinthGold = QuestRules.NinthGold(10);
    /// <summary>
    /// First of three tiers on GoldCrossGained under one key, with targets 20, 30 and 50. A count
    /// of 30 covers this one and GoldRush and is 20 short of GoldenGod.
    /// </summary>
    public static readonly Quest UpTwoGold = Standard(11, 20, 20, "Quest.GoldRush", p => p.GoldCrossGained);
    public static readonly Quest Millionare = Standard(12, 20, 5_000_000, "Quest.Millionare", p => p.TotalMoneyIncome);
    /// <summary>
    /// Reads the same income counter and key as Millionare with twice the target, so progress
    /// towards one is progress towards both.
    /// </summary>
    public static readonly Quest Billionare = Standard(13, 30, 10_000_000, "Quest.Millionare", p => p.TotalMoneyIncome);
    public static readonly Quest LongLife = Turns(14, 30, 50, "Quest.LongLife");
    public static readonly Quest Immortal = Turns(15, 40, 90, "Quest.LongLife");
    public static readonly Quest Jobster = Standard(16, 30, 15, "Quest.Jobster", p => p.TotalBribes);
    public static readonly Quest Oppressor = Standard(17, 30, 10, "Quest.Oppressor", p => p.TotalJails);
    public static readonly Quest SayYes = Standard(18, 20, 50, "Quest.SayYes", p => p.YesAnswers);
    public static readonly Quest SayNo = Standard(19, 20, 50, "Quest.SayNo", p => p.NoAnswers);
    /// <summary>
    /// ForFaction gets a selector instead of an index, so these six quests do not depend on the
    /// order of Factions.
    /// </summary>
    public static readonly Quest ForThePeople = ForFaction(20, "Quest.ForThePeople", f => f.People);
    public static readonly Quest ForTheElite = ForFaction(21, "Quest.ForTheElite", f => f.Elite);
    public static readonly Quest ForTheSages = ForFaction(22, "Quest.ForTheSages", f => f.Sages);
    public static readonly Quest ForTheArmy = ForFaction(23, "Quest.ForTheArmy", f => f.Army);
    public static readonly Quest ForTheClergy = ForFaction(24, "Quest.ForTheClergy", f => f.Clergy);
    public static readonly Quest ForTheRascals = ForFaction(25, "Quest.ForTheRascals", f => f.Rascals);
    public static readonly Quest GoldRush = Standard(26, 30, 30, "Quest.GoldRush", p => p.GoldCrossGained);
    public static readonly Quest GoldenGod = Standard(27, 40, 50, "Quest.GoldRush", p => p.GoldCrossGained);
    public static readonly Quest RedZone = Counting(28, 20, 4, "Quest.RedZone", f => f.Reputation <= Red);
    public static readonly Quest FastJailed = QuestRules.FastJailed(29);
    public static readonly Quest HalfLove = Counting(30, 20, 3, "Quest.HalfLove", f => f.Reputation > Loyal);
    public static readonly Quest Untouchable = Standard(31, 30, 5, "Quest.Untochable", p => p.AttempAvoided);
    public static readonly Quest UntouchableQueen = Standard(32, 50, 10, "Quest.Untochable", p => p.AttempAvoided);
    public static readonly Quest Secure = Standard(33, 40, 10, "Quest.Secure", p => p.SecurityKilled);
    public static readonly Quest Passion = Standard(34, 30, 10, "Quest.Passion", p => p.PopularPassions);
    /// <summary>
    /// Counts the same Catastrophies value as Survivor; oneSession: true and the lower target of 3
    /// against 5 distinguish it.
    /// </summary>
    public static readonly Quest OneTimeSurvivor = Standard(35, 30, 3, "Quest.OneTimeSurvivor", p => p.Catastrophies, oneSession: true);
    public static readonly Quest Survivor = Standard(36, 50, 5, "Quest.Survivor", p => p.Catastrophies);
    public static readonly Quest Plagues = Standard(37, 60, 4, "Quest.Plagues", p => p.Plagues);
    public static readonly Quest Wildfire = Standard(38, 60, 4, "Quest.Wildfires", p => p.Wildfires);

    /// <summary>Every quest, at the index of its id.</summary>
    public static readonly Quest[] All =
    [
        FastGold, Winner, PeopleAudience50, EliteAudience30, ClergyAudience30, ArmyAudience30, SagesAudience30,
        RascalsAudience30, NearMiss, FastFail, NinthGold, UpTwoGold, Millionare, Billionare, LongLife, Immortal,
        Jobster, Oppressor, SayYes, SayNo, ForThePeople, ForTheElite, ForTheSages, ForTheArmy, ForTheClergy,
        ForTheRascals, GoldRush, GoldenGod, RedZone, FastJailed, HalfLove, Untouchable, UntouchableQueen, Secure,
        Passion, OneTimeSurvivor, Survivor, Plagues, Wildfire,
    ];

    /// <summary>A faction's lifetime audience count, by faction id.</summary>
    private static Quest Audience(int id, int reward, int target, string key, int faction) =>
        Standard(id, reward, target, key, p => p.GetTotalAudienceCount(GameSession.Current.Factions[faction]));
}
