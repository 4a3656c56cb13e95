/*
 * Tests the session's money, fee, spending and saved state values. Setters are watched from two
 * sides: listeners on Events see the value announced, and RecordingRecords lists the achievement
 * and statistics calls in order. Values that must survive a save go through SessionFixtures.Save
 * and Load, which also brings in the current screen's own state.
 */
using System.Collections.Generic;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

public sealed class GameSessionTests
{
    [Fact]
    public void Setters_raise_their_event_before_they_store() => Isolated.Run(static _ =>
    {
        var session = GameSession.Current;
        var seen = new List<string>();
        // The listener reads the session while the event is being raised, so each line shows the
        // new value over the one still stored.
        Events.Instance.AddListener<MoneyChangedEvent>(e => seen.Add($"money {e.Money} over {GameSession.Current.Money}"));
        Events.Instance.AddListener<TurnsChangedEvent>(e => seen.Add($"turns {e.Turns} over {GameSession.Current.Turns}"));
        Events.Instance.AddListener<FeeChangedEvent>(e => seen.Add($"fee {e.Fee} over {GameSession.Current.Fee}"));

        session.Money = 5;
        session.Turns = 2;
        session.Fee = 0;

        // The last line shows that the fee event is raised even when the value does not change.
        Assert.Equal(["money 5 over 2000000", "turns 2 over 1", "fee 0 over 0"], seen);
    });

    [Fact]
    public void Only_a_lowered_fee_counts_as_money_spent() => Isolated.Run(static _ =>
    {
        var records = RecordingRecords.Install();
        var session = GameSession.Current;

        // Going from 0 to -100000 spends 100000, the repeat and the rise to -40000 spend nothing,
        // and the fall to -90000 spends 50000. The reset to 0 is a rise too, so the total stays
        // 150000.
        session.Fee = -100000;
        session.Fee = -100000;
        session.Fee = -40000;
        session.Fee = -90000;
        session.ResetFee();

        Assert.Equal((0, 150000), (session.Fee, session.MoneySpend));
        Assert.Equal(["BudgetMaster +100000", "spent 100000", "BudgetMaster +50000", "spent 50000"], records.Lines);
    });

    [Fact]
    public void A_new_reign_counts_its_first_default_fee_as_spent() => Isolated.Run(static _ =>
    {
        var records = RecordingRecords.Install();
        var old = GameSession.Current;
        old.MoneySpend = 1;
        // Drops whatever the setup recorded, so that the list compared below holds the reset's
        // calls alone.
        records.Lines.Clear();

        Zarvik.Help.ResetGame(true);

        Assert.NotSame(old, GameSession.Current);
        Assert.Equal((GameConst.DEFAULT_FEE, 100000), (GameSession.Current.Fee, GameSession.Current.MoneySpend));
        Assert.Equal(["longest", "BudgetMaster +100000", "spent 100000", "reset"], records.Lines);
    });

    [Fact]
    public void Treasury_totals_stop_at_the_ends_of_their_range_instead_of_wrapping() => Isolated.Run(static _ =>
    {
        var records = RecordingRecords.Install();
        var session = GameSession.Current;
        session.Money = int.MaxValue - 10;
        // The true sum lies 99,990 above int.MaxValue and would wrap to a negative number.
        session.AddMoney(100000);
        Assert.Equal(int.MaxValue, session.Money);
        session.Money = int.MinValue + 10;
        session.AddMoney(-100000);
        Assert.Equal(int.MinValue, session.Money);

        session.MoneySpend = int.MaxValue - 50000;
        // The default fee spends 100000 with only 50000 of room left, so the total stops at the
        // maximum.
        session.Fee = GameConst.DEFAULT_FEE;
        Assert.Equal(int.MaxValue, session.MoneySpend);
        session.ResetFee();
        session.Fee = int.MaxValue;
        // The drop from the highest to the lowest int is 4,294,967,295, which does not fit an int;
        // it is recorded as 2147483647.
        session.Fee = int.MinValue;
        Assert.Equal(int.MaxValue, session.MoneySpend);
        Assert.Equal("spent 2147483647", records.Lines[^1]);
        session.AddMoneySpend(1);
        Assert.Equal(int.MaxValue, session.MoneySpend);

        var reloaded = SessionFixtures.Load(SessionFixtures.Save(session));
        Assert.Equal((int.MinValue, int.MaxValue), (reloaded.Money, reloaded.MoneySpend));
    });

    [Fact]
    public void State_values_of_earlier_screens_stay_in_every_later_save() => Isolated.Run(static _ =>
    {
        var session = GameSession.Current;
        var screen = new ReportScreen();
        GameSession.Screens = screen;
        session.AddValue("IsPlague", true);
        session.AddValue("Who", 3);

        screen.Change = -2;
        // Saving asks the current screen to add its values first, so this copy holds -2 although
        // the test never added that key itself.
        var first = SessionFixtures.Load(SessionFixtures.Save(session));
        screen.Change = 4;
        session.AddValue("Who", 1);
        var second = SessionFixtures.Load(SessionFixtures.Save(session));

        // Adding a key again replaces its value but keeps its place, so the second save still has
        // three keys in the order they were first added.
        Assert.Equal(["IsPlague", "Who", "ReputationChanges0"], second.StateValues.Keys);
        Assert.True(first.TryGetValue("ReputationChanges0", out int before));
        Assert.True(second.TryGetValue("ReputationChanges0", out int after));
        Assert.Equal((-2, 4), (before, after));
        Assert.True(second.TryGetValue("Who", out int who) && who == 1);
        // A value is found only under its own type: "Who" holds an int, so asking for a string
        // returns false.
        Assert.False(second.TryGetValue("Who", out string _));
    });

    private sealed class ReportScreen : ISessionScreens, IGameState
    {
        public int Change { get; set; }

        /// <summary>
        /// The screen is its own root control, which is how a save reaches SaveState below.
        /// </summary>
        public IGameState? RootControl => this;

        public void SwitchScene(string sceneName)
        {
        }

        public void SaveState(GameSession session) => session.AddValue("ReputationChanges0", Change);

        public void LoadState(GameSession session)
        {
        }

        public void Close(System.Action callBack) => callBack();
    }
}
