/*
 * Exercises buying through a purchase dialog, in money and in star coins, and the price button the
 * dialog is built around. Two tests press the buy button while one unit short, expect something
 * else on top of the pool, then dismiss it, raise the balance to the exact price and press again.
 * Show puts the dialog on the pool and collects its results in a list, so a test can tell that no
 * result came early and that one came in the end.
 */
using System;
using Orvo;
using Pellan;
using Valmora.Game.Tests.Screens.Store;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.Store.StoreStage;

namespace Valmora.Game.Tests.Screens.Purchase;

public sealed class PurchaseTests
{
    /// <summary>
    /// Dividing the shortfall by a million, dropping the remainder and adding one fits each row:
    /// 700,000 short gives 1, and 3,000,001 short gives 4. The second row pins the edge, where
    /// exactly 1,000,000 short gives 2 and not 1. A negative purse adds to the shortfall, so
    /// -300,000 against 500,000 is 800,000 short.
    /// </summary>
    [Theory]
    [InlineData(500_000, 1_200_000, 1)]
    [InlineData(200_000, 1_200_000, 2)]
    [InlineData(-300_000, 500_000, 1)]
    [InlineData(0, 3_000_001, 4)]
    public void A_short_purse_is_covered_in_whole_millions(int money, int price, int millions) =>
        Assert.Equal(millions, PuchaseButton.MillionsToCover(money, price));

    [Fact]
    public void Money_is_taken_only_when_it_suffices_and_a_short_purse_offers_money_on_top() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        var session = GameSession.Current;
        session.Money = 1_199_999;
        var answers = new System.Collections.Generic.List<DialogResult>();
        var dialog = Show(PuchaseButton.Resource.Money, 1_200_000, answers);
        play.Wait(Settled);

        play.Tap(dialog.BuyButton!).Wait(Settled);
        Assert.Equal((1_199_999, 0), (session.Money, session.MoneySpend));
        Assert.NotSame(dialog, Pool.Current);
        Assert.Empty(answers);

        // Cancelling the offer must bring the same purchase dialog back, still unanswered, or the
        // second press would have nothing to act on.
        Pool.Current!.InvokeClosing(DialogResult.Cancel);
        play.Wait(Settled * 2);
        Assert.Same(dialog, Pool.Current);
        session.Money = 1_200_000;
        // Read again just before the paying press, so the later comparison measures this purchase
        // alone.
        var spent = session.MoneySpend;
        play.Tap(dialog.BuyButton!).Wait(Settled);

        Assert.Equal((0, spent + 1_200_000), (session.Money, session.MoneySpend));
        Assert.Equal([DialogResult.Positive], answers);
        Assert.Null(Pool.Current);
    });

    [Fact]
    public void Short_star_coins_open_the_store_on_top_and_a_second_press_buys_once_they_suffice() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        var player = Player.RealPlayer;
        player.StarCoins = 99;
        var answers = new System.Collections.Generic.List<DialogResult>();
        var dialog = Show(PuchaseButton.Resource.Stars, 100, answers);
        play.Wait(Settled);

        play.Tap(dialog.BuyButton!).Wait(Settled);
        var store = Assert.IsType<BlackMarketDialog>(Pool.Current);
        Assert.Equal(99, player.StarCoins);

        play.Tap(store.CloseButton).Wait(Settled * 2);
        Assert.Same(dialog, Pool.Current);
        player.StarCoins = 100;
        play.Tap(dialog.BuyButton!).Wait(Settled);

        Assert.Equal(0, player.StarCoins);
        Assert.Equal([DialogResult.Positive], answers);
    });

    [Fact]
    public void The_price_reads_in_the_money_format_and_widens_the_button_beside_its_icon() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        var button = new Valmora.Engine.SceneObject("PurchaseButton").AddComponent<PuchaseButton>();
        Assert.Throws<NotSupportedException>(button.Load);
        button.Load(PuchaseButton.Resource.Stars, 100, PopupDialog.BUTTON_SIZE);
        Assert.Equal(("100", PopupDialog.BUTTON_SIZE), (button.Text, button.Size));
        var icon = button.transform.Find("Icon")!;
        Assert.True(icon.LocalPosition.X < 0f && button.Label!.transform.LocalPosition.X > 0f, "the icon stands left of the price");

        button.UpdateCost(20_000_000);
        Assert.Equal(("20KK", 20_000_000), (button.Text, button.Cost));
        button.UpdateCost(1_500_000);
        // The expected width is measured from the label and icon as laid out, plus 70 units, so it
        // follows the font instead of a fixed number.
        var width = button.Label!.Size.X + icon.SceneObject.GetComponent<KSprite>()!.Size.X + 70f;
        Assert.Equal(("1.500.000", width), (button.Text, button.Size.X));
        Assert.True(width > PopupDialog.BUTTON_SIZE.X, $"a long price widens the button to {width}");
        Assert.Equal(PopupDialog.BUTTON_SIZE.Y, button.Size.Y);
    });

    /// <summary>
    /// Passing answers.Add as the callback records results in order, duplicates included.
    /// </summary>
    private static PurchaseDialog Show(PuchaseButton.Resource currency, int price, System.Collections.Generic.List<DialogResult> answers)
    {
        var dialog = PurchaseDialog.Create(
            LangLibrary.GetText("Consul.BuyTitle"), LangLibrary.GetText("Consul.BuyText"), "BuyConsul", true, answers.Add, currency, price, 1, null);
        Pool.ShowDialog(dialog);
        return dialog;
    }
}
