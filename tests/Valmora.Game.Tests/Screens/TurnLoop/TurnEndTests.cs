/*
 * Checks what the end of a turn does to money, jail, disorders and the next screen. Most tests set
 * Session and the factions after Start and then call StartNextTurn, whose second argument tells a
 * news turn from a counted one. A turn end books the fee and resets it; a counted one also moves
 * the turn and the countdowns before an audience, a castle, news or a money offer opens.
 * UpdateDisorders, BuyMoneyMultiplier, MoneyOfferAnswered and MoneySoundFor are also called on
 * their own.
 */
using Pellan;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.TurnLoop;

public sealed class TurnEndTests
{
    [Fact]
    public void A_counted_turn_books_the_fee_counts_jail_and_disorders_down_and_opens_the_next_audience() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var session = Session;
        session.Money = 1_000_000;
        session.Fee = -250_000;
        // Read after the fee is set, so the difference below is only what the turn end adds:
        // 100,000, although 250,000 leaves the treasury.
        var spentBefore = session.MoneySpend;
        var sages = Faction("Sages");
        sages.Reputation = 12;
        sages.SetJailed();
        var clergy = Faction("Clergy");
        clergy.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 3 };
        clergy.Reputation = 2;

        gameplay.StartNextTurn(false, false);

        Assert.Equal((2, 750_000, GameConst.DEFAULT_FEE), (session.Turns, session.Money, session.Fee));
        Assert.Equal(spentBefore + 100_000, session.MoneySpend);
        Assert.Equal(1, Player.RealPlayer.TotalTurns);
        // SetJailed starts at 6, so one counted turn leaves 5; the plot goes from 3 to 2.
        Assert.Equal((5, 2), (sages.Jailed, clergy.ActiveDisorder!.TurnsLeft));
        Assert.Equal(1, clergy.PopularPassion);
        Assert.True(Player.RealPlayer.GetWasRed(clergy));
        Assert.False(Player.RealPlayer.GetWasGold(sages), "a jailed faction keeps the 5 it was jailed with");
        Assert.Equal(1, Count("FractionsPanel"));
    });

    [Fact]
    public void A_news_turn_books_and_resets_the_fee_but_counts_nothing_and_never_opens_the_castle() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        var session = Session;
        // A counted end would reach 210, the record and a castle step; the news turn stays at 209
        // and opens an audience.
        session.Turns = 209;
        Player.RealPlayer.MaxTurnsInOneSession = 210;
        session.Money = 1_000_000;
        session.ResetFee();
        session.Fee = 40_000;
        var clergy = Faction("Clergy");
        clergy.SetJailed();
        clergy.ActiveDisorder = null;
        var army = Faction("Army");
        army.Reputation = 2;
        army.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 2 };

        gameplay.StartNextTurn(false, true);

        Assert.Equal((209, 1_040_000, GameConst.DEFAULT_FEE), (session.Turns, session.Money, session.Fee));
        // Same values as before the call: 6 turns of jail, 2 turns to the plot and no added
        // passion.
        Assert.Equal((6, 2, 0), (clergy.Jailed, army.ActiveDisorder!.TurnsLeft, army.PopularPassion));
        Assert.Equal(0, Player.RealPlayer.TotalTurns);
        Assert.Equal(1, Count("FractionsPanel"));
    });

    [Fact]
    public void A_turns_end_settles_outlived_attempts_broken_plots_and_calmed_revolutions_and_leaves_the_army_at_war_alone() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Session.Disasters.War.IsActive = true;
        var player = Player.RealPlayer;
        // An attempt with no turns left has been outlived and is removed.
        Faction("Clergy").ActiveDisorder = new Disorder(Disorder.Types.Attempt) { TurnsLeft = 0 };
        Faction("People").ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 2 };
        // Reputation 4 is just outside the red zone and breaks the plot; Sages at 3 keep theirs,
        // which counts down from 2 to 1.
        Faction("People").Reputation = 4;
        Faction("Elite").ActiveDisorder = new Disorder(Disorder.Types.Revolution) { TurnsLeft = 1 };
        Faction("Elite").Reputation = 4;
        Faction("Sages").ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 2 };
        Faction("Sages").Reputation = 3;
        Faction("Army").ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 2 };
        // Reputation 9 would break the plot in peace, but at war the army's is neither removed nor
        // counted down.
        Faction("Army").Reputation = 9;

        gameplay.UpdateDisorders(false);

        Assert.Null(Faction("Clergy").ActiveDisorder);
        Assert.Null(Faction("People").ActiveDisorder);
        Assert.Null(Faction("Elite").ActiveDisorder);
        Assert.Equal(1, Faction("Sages").ActiveDisorder!.TurnsLeft);
        Assert.Equal(2, Faction("Army").ActiveDisorder!.TurnsLeft);
        // One attempt and one plot are credited; Elite's calmed revolution does not add to
        // PlotsRemoved.
        Assert.Equal((1, 1, false), (player.AttempAvoided, player.PlotsRemoved, player.EndAttemptTutorial));
    });

    /// <summary>
    /// Whole millions are cut off before one is added: 2,500,000 of debt gives 2 + 1 = 3, which
    /// leaves 500,000 after buying.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-999_999, 1)]
    [InlineData(-1_000_000, 2)]
    [InlineData(-2_500_000, 3)]
    public void The_offer_to_buy_money_covers_every_whole_million_of_debt_and_one_more(int money, int multiplier) =>
        Assert.Equal(multiplier, Gameplay.BuyMoneyMultiplier(money));

    [Fact]
    public void An_empty_treasury_at_a_turn_end_opens_the_offer_instead_of_the_audience() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        // Exactly the usual fee, so the treasury ends at 0, which already counts as empty.
        Session.Money = 100_000;

        gameplay.StartNextTurn(false, false);

        Assert.Equal(0, Session.Money);
        Assert.NotNull(Pool.Current);
        Assert.Equal(0, Count("FractionsPanel"));
    });

    [Fact]
    public void Bought_millions_go_to_the_treasury_and_the_turn_goes_on_a_refusal_ends_the_reign_without_money() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Session.Money = -1_200_000;
        Player.RealPlayer.YouCanEarnTutorial = false;

        // Two millions on a debt of 1,200,000 leave 800,000, and the audience opens.
        gameplay.MoneyOfferAnswered(2, false, DialogResult.Positive);
        Assert.Equal(800_000, Session.Money);
        Assert.Equal(1, Count("FractionsPanel"));

        // The treasury still holds 800,000 here, so the refusal alone brings the ending.
        gameplay.MoneyOfferAnswered(1, false, DialogResult.Cancel);
        play.Step();
        Assert.Equal(1, Count("GameOver"));
    });

    [Fact]
    public void When_a_turns_end_opens_news_the_money_sound_follows_the_news_result() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        foreach (var (cost, sound) in new[] { (50_000, "Audio/SFX/ui_money_increase"), (-50_000, "Audio/SFX/ui_money_decrease"), (0, null) })
        {
            // Refilled in each pass, so that no turn end leads to the money offer instead of the
            // news.
            Session.Money = 10_000_000;
            // The turn number rises before results are looked up, so the news has to be due one
            // turn later than now.
            Session.AnswerResults.Add(new AnswerResult { Text = "news", Cost = cost, InvokeTurn = Session.Turns + 1, Reputation = new int[6] });

            gameplay.StartNextTurn(false, false);

            // The fee now holds only the news cost: a cost of 0 gives no sound, as the usual fee
            // was booked before.
            Assert.Equal(sound, Gameplay.MoneySoundFor(Session.Fee));
            Assert.Empty(Session.AnswerResults);
        }
    });

    /// <summary>
    /// Size does not matter, as the 1 shows, and a fee of zero has no sound.
    /// </summary>
    [Theory]
    [InlineData(1, "Audio/SFX/ui_money_decrease")]
    [InlineData(-100_000, "Audio/SFX/ui_money_increase")]
    [InlineData(0, null)]
    public void The_money_sound_follows_the_sign_of_the_fee(int fee, string? sound) => Assert.Equal(sound, Gameplay.MoneySoundFor(fee));
}
