/*
 * Checks how the Player properties map to keys in the profile's data tree: defaults, spellings,
 * nesting, events, achievements and limits. Tests that depend on file content place a hand-built
 * tree first and then call Loaded, while the others use Player.RealPlayer directly. Setters are
 * observed through the data tree, through events on the bus, or through the recording parts that
 * collect achievement advances. Whether a value was read before, and whether the profile was
 * already changed, affects what a setter does.
 */
using System.IO;
using System.Linq;
using Pellan;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Profile;

public sealed class PlayerKeysTests
{
    [Fact]
    public void A_profile_holding_only_its_coins_reads_every_other_key_as_its_default() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        Place(new HandBuiltTree(rootCount: 1).Node("Player", 1).Int32("Coins", 40).Bytes);
        var player = Loaded();

        Assert.Equal((40, 2), (player.StarCoins, player.Consul));
        Assert.Equal((true, true, false, false, true), (player.MusicEnabled, player.SfxEnabled, player.GDPRAccepted, player.IsApplicationRated, player.EnabledValmoraPromo));
        Assert.All(TutorialFlags(player), Assert.True);
        Assert.Equal(0, player.TotalTurns + player.TotalMoneySpend + player.TotalMoneyIncome + player.Wildfires + player.GamesPlayed + player.LongestRule);
        Assert.Equal((0, 0, 0L), (player.AllAudienceCount, player.GoldCrossGained, player.InGameTicks));
    });

    [Fact]
    public void Setters_write_the_keys_of_the_file_with_their_spellings_and_nest_them_by_their_dots() => Isolated.Run(static _ =>
    {
        var player = Player.RealPlayer;
        var army = GameSession.Current.Factions.Army;
        player.SfxEnabled = false;
        player.Wildfires = 2;
        player.AttempAvoided = 1;
        player.SetNpcUnlocked(3);
        player.SetNpcUnlocked(17);
        player.SetGoldCount(army, 7);
        player.SetWasRed(army);
        player.InGameTicks = 5;

        var root = player.DataRoot;
        // The stored keys differ from the property names: SfxEnabled is kept as "SxfEnabled" and
        // Wildfires as "Cataclysms". Correcting a spelling would make values in existing profiles
        // read as defaults.
        Assert.False(root.GetBoolean("Player.SxfEnabled", true));
        Assert.Equal((2, 1), (root.GetInt32("Stats.Cataclysms", 0), root.GetInt32("Stats.AttempAvoided", 0)));
        // Root entries appear in the order of their first write. The dots in a key create nested
        // nodes, so the faction values go under the existing "Stats" and add no root entry.
        Assert.Equal(["Player", "Stats", "NPC3", "NPC17"], root.Entries.Select(e => e.Key));
        Assert.True(root.GetNode("NPC17", false)!.GetBoolean("Unlocked", false));
        // The two faction values sit on different paths: the gold count under
        // "Stats.Factions.Instance.Army", the red mark under "Stats.Army".
        Assert.Equal(7, root.GetNode("Stats.Factions.Instance.Army", false)!.GetInt32("GoldCount", 0));
        Assert.True(root.GetBoolean("Stats.Army.WasRed", false));
        Assert.Equal(5L, root.GetInt64("Player.InGameTicks", 0));
    });

    [Fact]
    public void Currencies_compare_with_their_cache_and_raise_their_event_before_storing() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var player = Loaded();
        var heard = new System.Collections.Generic.List<(int Event, int PropertyThen)>();
        // Records the property as the listener sees it during the event. The pair (90, 100) shows
        // that it still returns the old amount at that point.
        Events.Instance.AddListener<CoinsChangedEvent>(e => heard.Add((e.Coins, player.StarCoins)));

        // Reading first fills the cache, so assigning the same amount raises nothing, leaves the
        // profile clean and writes no key.
        player.StarCoins = player.StarCoins;
        Assert.Empty(heard);
        Assert.False(player.IsDirty);
        Assert.Equal(0, player.DataRoot.Count);

        // Another key is written first, so the profile is no longer clean. Assigning 100 over 100
        // is then heard, unlike the equal assignment above.
        player.TotalTurns = 1;
        player.StarCoins = 100;
        player.StarCoins = 90;

        Assert.Equal([(100, 100), (90, 100)], heard);
        Assert.Equal(90, player.DataRoot.GetInt32(ProfileKeys.Coins, 0));
    });

    [Fact]
    public void A_currency_set_before_it_was_read_compares_with_nothing_read_and_raises() => Isolated.Run(static _ =>
    {
        var player = Player.RealPlayer;
        var heard = 0;
        Events.Instance.AddListener<ConsulChangedEvent>(e => heard = e.Left);

        // 2 is also the default, but nothing was read before, so the setter has no cached value to
        // find equal. It raises the event and marks the profile as changed.
        player.Consul = 2;

        Assert.Equal((2, true), (heard, player.IsDirty));
    });

    [Fact]
    public void A_flag_set_to_its_default_on_a_clean_profile_stays_unwritten_and_the_tutorial_resets_with_its_consul() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var player = Loaded();
        player.IsMainTutorial = true;
        player.MusicEnabled = true;
        Assert.Equal(0, player.DataRoot.Count);

        // The flags are still at their defaults, so this reset grants no consul and the count
        // stays at 2. After the skip has turned them off, the second reset grants one, giving 3.
        player.ResetTutorial();
        Assert.Equal(2, player.Consul);
        player.SkipTutorial();
        Assert.All(TutorialFlags(player), Assert.False);
        player.ResetTutorial();

        Assert.All(TutorialFlags(player), Assert.True);
        Assert.Equal(3, player.Consul);
    });

    [Fact]
    public void Setters_advance_their_achievements() => Isolated.Run(static _ =>
    {
        var parts = RecordingParts.Attach();
        var player = Player.RealPlayer;
        var sages = GameSession.Current.Factions.Sages;
        player.TotalMoneyIncome = 1000;
        // Drops the advances caused by the first 1000, which is only the base for the next
        // assignment.
        parts.Advances.Clear();

        player.TotalMoneyIncome = 1500;
        // Assigning NoAnswers advances "SayNo" by one even though the value given is 0. The money
        // total instead advances by its difference, 1500 - 1000 = 500, for both "Rich" and
        // "SoRich". The gold mark counts only the first time it is set.
        player.NoAnswers = 0;
        player.SetWasGold(sages);
        player.SetWasGold(sages);
        player.SetWasRed(sages);

        Assert.Equal([("Rich", 500), ("SoRich", 500), ("SayNo", 1), ("AllGold", 1), ("Tyran", 1)], parts.Advances);
        Assert.True(player.GetWasGold(sages));
    });

    [Fact]
    public void Money_totals_and_sums_stop_at_the_largest_value_and_stay_32_bit() => Isolated.Run(static _ =>
    {
        var parts = RecordingParts.Attach();
        var player = Player.RealPlayer;
        var factions = GameSession.Current.Factions;
        // Both totals start 10 below the limit, so the first 5,000,000 already has to stop at
        // int.MaxValue.
        player.AddMoneySpend(int.MaxValue - 10);
        player.AddMoneyIncome(int.MaxValue - 10);
        parts.Advances.Clear();

        for (var turn = 0; turn < 3; turn++)
        {
            player.AddMoneySpend(5_000_000);
            player.AddMoneyIncome(5_000_000);
        }

        Assert.Equal((int.MaxValue, int.MaxValue), (player.TotalMoneySpend, player.TotalMoneyIncome));
        Assert.Equal(Valmora.Game.DataTreeNode.DataTypes.Int32, player.DataRoot.GetNode("Stats", false)!.Entries.First(e => e.Key == "MoneySpend").Value.DataType);
        // The achievement gets only what was really added: 10 in the first turn and nothing in the
        // next two.
        Assert.Equal(10, parts.Advances.Where(a => a.Name == "Rich").Sum(a => a.Delta));
        // Totals computed from several values must stop at the limit as well: two full counters,
        // and one full gold count for each faction, would overflow a plain 32-bit sum.
        player.Plagues = player.Wildfires = int.MaxValue;
        for (var id = 0; id < factions.Length; id++)
            player.SetGoldCount(factions[id], int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (player.Catastrophies, player.GoldCrossGained));
    });

    [Fact]
    public void Keys_that_a_damaged_file_left_with_other_types_read_as_their_defaults() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        // "Coins" holds text, and "Stats" is a number where a node is expected. Neither may stop
        // the load.
        Place(new HandBuiltTree(rootCount: 2).Node("Player", 2).String("Coins", "many").Int32("FbAccessToken", 1).Int32("Stats", 4).Bytes);
        var player = Loaded();

        Assert.Equal((100, 0, true), (player.StarCoins, player.TotalTurns, player.IsMainTutorial));
        // Falling back to defaults leaves the file's other entries in the tree as they were
        // stored.
        Assert.Equal(1, player.DataRoot.GetInt32("Player.FbAccessToken", 0));
        // A setter must still work in this tree, and the new value must read back.
        player.TotalTurns = 3;
        Assert.Equal(3, player.TotalTurns);
    });

    /// <summary>
    /// The list is kept by hand: a tutorial flag missing here is not covered by the tests that
    /// check them all.
    /// </summary>
    private static bool[] TutorialFlags(Player p) =>
    [
        p.IsMainTutorial, p.IsQuestionTutorial, p.IsReportTutorial, p.IsSecondAudienceTutorial, p.IsConsulTutorial,
        p.IsGoldCrossTutorial, p.IsWarningTutorial, p.IsPlotTutorial, p.IsJailTutorial, p.IsQuestTutorial,
        p.IsOverflowTutorial, p.YouCanEarnTutorial, p.AttemptTutorial, p.EndAttemptTutorial, p.BuySecurityTutorial,
        p.PassionTutorial, p.WarTutorial, p.PlagueTutorial, p.WildfireTutorial, p.BrokersBoardTutorial,
        p.StatueTutorial, p.NpcTutorial,
    ];

    /// <summary>
    /// Loads explicitly, so a test that needs file content must place it before calling this.
    /// </summary>
    private static Player Loaded()
    {
        var player = Player.RealPlayer;
        player.LoadFromFile();
        return player;
    }

    /// <summary>
    /// Writes to the name without a postfix, which is the current profile and not a backup.
    /// </summary>
    private static void Place(byte[] file) =>
        File.WriteAllBytes(StorageOld.GetFileName(Player.FILE_NAME, StorageOld.Postfix.None), file);
}
