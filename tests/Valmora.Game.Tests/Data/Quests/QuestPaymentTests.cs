/*
 * Follows a quest through completion, clearing, relaunch and rotation, and checks the coins paid
 * and the achievements advanced. QuestFixture.Begin loads a quest with the reputations at 7, the
 * test raises them, and CheckQuest notices the completion and pays. Coins are read after Begin, so
 * the assertions measure only what later steps add. A relaunch is a second QuestManager that loads
 * what the first one saved in the same player.
 */
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Quests;

/// <summary>A completed quest stays current until the panel clears it, yet it pays once, across a relaunch too.</summary>
public sealed class QuestPaymentTests
{
    [Fact]
    public void A_new_player_starts_with_the_golden_quest_from_the_current_gold_crosses_for_one_day() => Isolated.Run(static _ =>
    {
        var fixture = QuestFixture.Start();
        // The gold is set before the manager is fetched, because it becomes the starting value: 4
        // now puts the target at 4 + 50 = 54.
        fixture.Player.SetGoldCount(fixture.Session.Factions.Army, 4);
        var now = fixture.Player.SafeUtcNow;

        var manager = fixture.Manager;

        Assert.Same(Game.Quests.GoldenGod, manager.CurrentQuest);
        Assert.Equal((4, 4, 54), (manager.StartingValue, manager.CurrentValue, manager.TargetValue));
        Assert.Equal(now.AddDays(1), fixture.Player.NextQuestTime);
        Assert.True(manager.NewQuestCreated);
    });

    [Fact]
    public void Checks_after_the_completion_and_a_relaunch_before_the_panel_clears_it_pay_nothing_more() => Isolated.Run(static _ =>
    {
        var fixture = QuestFixture.Start();
        var manager = fixture.Begin(Game.Quests.ForTheArmy.Id);
        var coins = fixture.Player.StarCoins;
        fixture.Session.Factions.Army.Reputation = 15;

        for (var check = 0; check < 4; check++)
            manager.CheckQuest();

        Assert.Equal(coins + 20, fixture.Player.StarCoins);
        Assert.Single(fixture.Parts.Advances, ("Performer", 1));
        Assert.True(manager.QuestCompleted);
        Assert.Same(Game.Quests.ForTheArmy, manager.CurrentQuest);

        manager.SaveProgress();
        var relaunched = new Valmora.Engine.SceneObject("relaunch").AddComponent<QuestManager>();
        relaunched.LoadProgress();
        relaunched.CheckQuest();

        Assert.Null(relaunched.CurrentQuest);
        Assert.Equal(coins + 20, fixture.Player.StarCoins);
        // The fallback of 0 differs from the expected -1, so a missing key would fail here instead
        // of passing for a cleared quest.
        Assert.Equal(-1, fixture.Player.DataRoot.GetInt32(QuestManager.CurrentQuestKey, 0));
        Assert.Single(fixture.Parts.Advances);
    });

    [Fact]
    public void Once_cleared_there_is_no_quest_until_the_rotation_and_the_next_quest_pays_again() => Isolated.Run(static play =>
    {
        var fixture = QuestFixture.Start();
        var manager = fixture.Begin(Game.Quests.HalfLove.Id);
        var coins = fixture.Player.StarCoins;
        fixture.Session.Factions.ForEach(f => f.Reputation = 12);
        manager.CheckQuest();
        manager.ClearQuest();

        Assert.False(manager.CheckRotation());
        Assert.Null(manager.CurrentQuest);
        // This is just past the one-day term of a quest, so the CheckRotation call that refused
        // above now draws one.
        play.Host.Clock.Advance(System.TimeSpan.FromDays(1.01));
        Assert.True(manager.CheckRotation());
        Assert.NotNull(manager.CurrentQuest);

        // Loading the same quest afresh makes it payable again: two rewards of 20 give the 40
        // below, with one achievement advance each.
        fixture.Begin(Game.Quests.HalfLove.Id);
        fixture.Session.Factions.ForEach(f => f.Reputation = 12);
        manager.CheckQuest();
        Assert.Equal(coins + 40, fixture.Player.StarCoins);
        Assert.Equal(2, fixture.Parts.Advances.Count);
    });
}
