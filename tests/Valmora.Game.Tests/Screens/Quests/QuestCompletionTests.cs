/*
 * Drives the quest manager and the card together through a completion and checks what is left once
 * the animation ends. A test opens the menu, makes a quest current through QuestStage, completes
 * it by CheckQuest or CompleteQuest, and then waits for named scene objects such as "Stamp" and
 * "m0" to tell how far the sequence has come. The bodies are static and run isolated, so the
 * theories pass their quest id through a value in the launch's data folder.
 */
using Pellan;
using Valmora.Game.Tests.Screens.Menu;
using Valmora.Testing;
using Xunit;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Screens.Quests;

/// <summary>The completion sequence: open, stamp, coins to the counter, close, and the finished quest cleared.</summary>
public sealed class QuestCompletionTests
{
    /// <summary>Long enough for the whole sequence: opening, stamp, burst and flight of the coins, closing.</summary>
    private const float Sequence = 4f;

    [Fact]
    public void A_completed_quest_is_stamped_paid_once_cleared_and_the_card_waits_for_the_next()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var manager = QuestStage.BeginQuest(Game.Quests.LongLife.Id);
            var coins = Player.RealPlayer.StarCoins;
            // LongLife counts turns up to 50, so this meets its target and CheckQuest starts the
            // completion.
            GameSession.Current.Turns = 50;
            manager.CheckQuest();

            play.Until(() => EngineScenes.FindObject("Stamp") is not null, 2f, "the stamp");
            Assert.True(QuestStage.Panel.ContentVisible);
            play.Back().Wait(0.3f);
            Assert.True(QuestStage.Panel.ContentVisible, "the back key does nothing during the sequence");
            play.Wait(Sequence);

            Assert.Null(manager.CurrentQuest);
            Assert.Equal((0, 0, 0), (manager.StartingValue, manager.CurrentValue, manager.TargetValue));
            // LongLife pays 30. A second payment during the sequence would show here as 60.
            Assert.Equal(coins + 30, Player.RealPlayer.StarCoins);
            Assert.False(QuestStage.Panel.ContentVisible);
            Assert.Null(EngineScenes.FindObject("Stamp"));
            // The manager is already cleared, but the card turns to Waiting only when it gets a
            // frame to notice.
            play.Step();
            Assert.Equal(QuestControl.Status.Waiting, QuestStage.Panel.CurrentStatus);
            Assert.Equal(Orvo.LangLibrary.GetText("Quests.Wait"), play.Part<KText>("Back/Panel/Text").Text);
        });
    }

    /// <summary>The quest drawn meanwhile, whether another or the same one again, outlives the sequence's end.</summary>
    [Theory]
    [InlineData(23)]
    [InlineData(14)]
    public void A_quest_drawn_during_the_sequence_is_not_cleared_by_its_end(int drawnId)
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            Pellan.Player.RealPlayer.IsQuestTutorial = false;
            var drawn = play.Data("drawn");
            var manager = QuestStage.BeginQuest(Game.Quests.LongLife.Id);
            manager.CompleteQuest();
            play.Until(() => EngineScenes.FindObject("Stamp") is not null, 2f, "the stamp");

            // The new quest arrives after the stamp is out and before the sequence ends, which is
            // when a late clearing could wipe it.
            manager.LoadQuest(drawn, true);
            var target = manager.TargetValue;
            play.Wait(Sequence);

            Assert.Same(Game.Quests.All[drawn], manager.CurrentQuest);
            // Clearing a quest sets its target to 0, so an unchanged target shows that the end of
            // the sequence left this one alone. The reward must also still be unpaid, or the new
            // quest could not pay.
            Assert.Equal(target, manager.TargetValue);
            Assert.False(manager.RewardPaid);
            Assert.Equal(QuestControl.Status.ActiveQuest, QuestStage.Panel.CurrentStatus);
            play.Tap(play.Tab()).Wait(MenuStage.Settled);
            Assert.True(QuestStage.Panel.ContentVisible, "and the card takes the player's touches again");
        }, QuestStage.WithData("drawn", drawnId));
    }

    [Fact]
    public void A_completion_seen_while_the_card_is_out_stamps_at_once_without_a_second_slide()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var manager = QuestStage.BeginQuest(Game.Quests.LongLife.Id);
            QuestStage.Panel.Show();
            play.Wait(MenuStage.Settled);
            var x = play.Find("QuestControl").Transform.Position.X;

            manager.CompleteQuest();
            play.Step();

            Assert.NotNull(EngineScenes.FindObject("Stamp"));
            // One frame after completion the card stands exactly where it was; a second slide
            // would already have moved it.
            Assert.Equal(x, play.Find("QuestControl").Transform.Position.X);
        });
    }

    /// <summary>Half the reward flies as coins, and the bundle grows with the reward.</summary>
    [Theory]
    [InlineData(30, 10, "tokensBundle1")]
    [InlineData(14, 15, "tokensBundle2")]
    [InlineData(15, 20, "tokensBundle2")]
    [InlineData(32, 25, "tokensBundle3")]
    [InlineData(37, 30, "tokensBundle3")]
    public void Rewards_fly_half_their_coins_from_a_bundle_of_their_size(int questId, int coins, string bundle)
    {
        // Rewards of 20 take the first bundle, 30 and 40 the second, 50 and 60 the third. The
        // sprite is checked here by rule and below on the card itself.
        Assert.Equal(bundle, QuestControl.RewardSprite(Game.Quests.All[questId].Reward));
        Assert.Equal(coins * 2, Game.Quests.All[questId].Reward);
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var id = play.Data("drawn");
            var manager = QuestStage.BeginQuest(id);
            play.Step();
            Assert.Equal(QuestControl.RewardSprite(manager.CurrentQuest!.Reward), play.Part<KSprite>("Back/Panel/RewardIcon").SpriteName);

            manager.CompleteQuest();
            play.Until(() => EngineScenes.FindObject("m0") is not null, 3f, "the coins");

            // Coins are named m0, m1 and so on, and the count stops at the first missing number. A
            // reward of 20 gives m0 to m9, so 10. Naming them with gaps, or spawning them over
            // several frames, would break this count.
            var flying = 0;
            while (EngineScenes.FindObject("m" + flying) is not null)
                flying++;
            Assert.Equal(manager.CurrentQuest.Reward / 2, flying);
        }, QuestStage.WithData("drawn", questId));
    }
}
