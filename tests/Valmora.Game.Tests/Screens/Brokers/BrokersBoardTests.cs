/*
 * Plays the broker board in launched games, from its first opening through collecting, saving and
 * restoring to closing. Each test builds its own launch with WithGame, opens the board, moves the
 * wall clock and taps. Collected money passes through three places: the board's income, then the
 * money in flight, then the session's money and the profile's total once coins land. The tests
 * read these at each stage to show that nothing is lost or paid twice.
 */
using System;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Brokers;

public sealed class BrokersBoardTests
{
    [Fact]
    public void A_fresh_board_starts_earning_when_first_opened_and_fills_in_8000_seconds() => Isolated.Run(static play =>
    {
        play.WithGame();
        // Read before the board opens, as the first opening is what sets BrokerLastUse.
        var opened = play.Host.Clock.GetUtcNow().UtcDateTime;
        var board = play.OpenBoard();

        Assert.Equal("1", play.Find("Level").GetComponent<KText>()!.Text);
        // Opening takes 1.5 s, which holds one whole second of income at 25; the pile shows one
        // pack even for so little.
        Assert.Equal((25, 1, false), (board.Income, board.PileSize, BrokersBoard.IsFull));
        Assert.Equal(opened, Player.RealPlayer.BrokerLastUse, TimeSpan.FromSeconds(0.1));
        Assert.Equal(GameSession.States.BrokersBoard, GameSession.Current.State);

        play.Later(TimeSpan.FromSeconds(4_000));
        // The opening and the frames run by Later add a few seconds to the 4,000, hence room for
        // three more payments of 25. About 100,050 of 200,000 is 13.5 of 27 packs, shown as 13.
        Assert.InRange(board.Income, 100_000, 100_000 + 75);
        Assert.Equal(13, board.PileSize);
        Assert.Equal(Zarvik.Help.FormatMoney(board.Income), play.Find("CollectValue").GetComponent<KText>()!.Text);
        AssertIconBesideAmount(play);

        play.Later(TimeSpan.FromSeconds(4_000));
        Assert.Equal((200_000, BrokersBoard.PACKS, true, true), (board.Income, board.PileSize, board.ShowsFull, BrokersBoard.IsFull));
        Assert.False(play.Find("bn0").Active);
    });

    [Fact]
    public void Collecting_a_full_pile_sends_coins_from_the_top_and_every_second_pack_and_pays_with_the_first_coin() => Isolated.Run(static play =>
    {
        play.WithGame();
        var board = play.OpenBoard();
        play.Later(TimeSpan.FromHours(5));
        // Five hours would earn 450,000, so the pile stands at its capacity of 200,000. The money
        // is read before the tap so that the payment can be measured as a difference.
        var money = BoardStage.Money;

        play.Tap("CollectButton");

        // The tap empties the board and the saved income at once, but the session's money waits
        // for a coin to land. Until then the amount exists only as MoneyInFlight.
        Assert.Equal((0, 1, 200_000), (board.Income, board.PileSize, board.MoneyInFlight));
        Assert.Equal(0, Player.RealPlayer.BrokerIncome);
        // Every second pack of 27, counted from the top, makes 14 packs with three coins each, 42
        // in all.
        Assert.Equal(3 * 14, BoardStage.CoinsInFlight);
        Assert.Equal(money, BoardStage.Money);
        play.Until(() => BoardStage.Money != money, 3f);
        Assert.Equal((money + 200_000, 200_000, 0), (BoardStage.Money, Player.RealPlayer.TotalMoneyIncome, board.MoneyInFlight));
        play.Wait(1f);
        Assert.False(board.ShowsFull);
        Assert.True(play.Find("bn0").Active);
    });

    [Fact]
    public void Collecting_again_while_the_first_coins_fly_pays_both_piles_once_each() => Isolated.Run(static play =>
    {
        play.WithGame();
        var board = play.OpenBoard();
        play.Later(TimeSpan.FromHours(5));
        var money = BoardStage.Money;

        play.Tap("CollectButton");
        // Advances the clock directly and runs two frames. Later would run 1.1 s of frames, in
        // which the first coins could land before the second tap.
        play.Host.Clock.Advance(TimeSpan.FromSeconds(1_000));
        play.Step(2);
        Assert.Equal(25_000, board.Income);
        play.Tap("CollectButton");

        // The second pile of 1,000 × 25 joins the 200,000 still flying, and SaveState writes this
        // sum, so a save made in mid-flight keeps both.
        Assert.Equal(225_000, board.MoneyInFlight);
        var saved = new GameSession();
        board.SaveState(saved);
        Assert.True(saved.TryGetValue("BrokerMoney", out int inFlight));
        Assert.Equal(225_000, inFlight);

        play.Wait(3f);
        Assert.Equal((money + 225_000, 225_000, 0), (BoardStage.Money, Player.RealPlayer.TotalMoneyIncome, board.MoneyInFlight));
    });

    [Fact]
    public void A_restored_board_pays_the_money_that_was_still_flying_and_refuses_a_reign_without_that_value() => Isolated.Run(static play =>
    {
        play.WithGame();
        var session = GameSession.Current;
        var money = session.Money;
        session.AddValue("BrokerMoney", 70_000);

        new SceneObject("BrokersBoard").AddComponent<BrokersBoard>().LoadState(session);
        // LoadState pays the saved amount at once, with no coins to wait for, and counts it in the
        // total income too.
        Assert.Equal((money + 70_000, 70_000), (session.Money, Player.RealPlayer.TotalMoneyIncome));

        var broken = new GameSession();
        // The key is present but holds text instead of an int; LoadState throws rather than
        // convert it.
        broken.AddValue("BrokerMoney", "70000");
        var other = new SceneObject("BrokersBoard").AddComponent<BrokersBoard>();
        Assert.Throws<InvalidOperationException>(() => other.LoadState(broken));
    });

    [Fact]
    public void A_tap_on_the_broker_pays_one_second_of_income_when_its_coins_land() => Isolated.Run(static play =>
    {
        play.WithGame();
        // Set before the board opens, so that it loads with this level's row, whose one second of
        // income is 60.
        Player.RealPlayer.BrokerLevel = 3;
        play.OpenBoard();
        var money = BoardStage.Money;

        play.Tap("Art");

        Assert.InRange(BoardStage.CoinsInFlight, 3, 5);
        play.Wait(2f);
        Assert.Equal((money + 60, 60), (BoardStage.Money, Player.RealPlayer.TotalMoneyIncome));
    });

    [Fact]
    public void The_board_closes_after_its_flips_and_calls_back_also_when_closed_while_still_opening() => Isolated.Run(static play =>
    {
        play.WithGame();
        var board = play.OpenBoard();
        var calls = 0;

        board.Close(() => calls++);
        // The callback must wait for the closing animation: not yet called at 0.8 s, called once
        // by 1.4 s, with the board gone.
        play.Wait(0.8f);
        Assert.Equal(0, calls);
        play.Wait(0.6f);
        Assert.Equal((1, false), (calls, board.IsAlive()));

        var early = new SceneObject("BrokersBoard").AddComponent<BrokersBoard>();
        early.Load();
        // Only 0.1 s into an opening that the other tests give 1.5 s, so the close meets a board
        // still in motion.
        play.Wait(0.1f);
        early.Close(() => calls++);
        play.Wait(1.4f);
        Assert.Equal((2, false), (calls, early.IsAlive()));
    });

    /// <summary>The plate's icon and amount sit side by side, centred as a pair, for the amount now shown.</summary>
    private static void AssertIconBesideAmount(Play play)
    {
        var icon = play.Find("CollectIcon").GetComponent<KSprite>()!;
        var value = play.Find("CollectValue").GetComponent<KText>()!;
        // Positions are centres, so half a width leads to the facing edges. The gap is to be 10,
        // give or take 1, whatever the width of the amount.
        var iconRight = icon.transform.LocalPosition.X + (icon.Size.X * 0.5f);
        var valueLeft = value.transform.LocalPosition.X - (value.Size.X * 0.5f);
        Assert.Equal(10f, valueLeft - iconRight, 1f);
    }
}
