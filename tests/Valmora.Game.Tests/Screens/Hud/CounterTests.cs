/*
 * Checks the counters of the top panel: how amounts are written, how they move to a new value and
 * how the turn counter's shield comes and goes. The format tests call the static formatters alone
 * and need no world. The other two build the HUD world, trigger a change and wait for short spans,
 * to look at an animation partway and again after its end.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.Hud.HudStage;

namespace Valmora.Game.Tests.Screens.Hud;

public sealed class CounterTests
{
    /// <summary>
    /// Below 100,000,000 the digits are grouped with dots. From there on the last six go and KK
    /// stands for them: 1,234,567,890 leaves 1,234, shown as 1.234KK.
    /// </summary>
    [Theory]
    [InlineData(99_999_999, "99.999.999")]
    [InlineData(100_000_000, "100KK")]
    [InlineData(1_234_567_890, "1.234KK")]
    [InlineData(-150_000, "-150.000")]
    [InlineData(0, "0")]
    public void Money_reads_in_groups_and_in_millions_from_a_hundred_millions(int money, string text) =>
        Assert.Equal(text, MoneyUpdater.Formatter(money));

    /// <summary>
    /// The short form starts at 10,000: 9,999 still shows in full, while 12,345 loses its last
    /// three digits and reads 12K.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9.999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12K")]
    [InlineData(100, "100")]
    public void Star_coins_read_in_thousands_from_ten_thousand(int coins, string text) =>
        Assert.Equal(text, CoinsUpdater.Formatter(coins));

    [Fact]
    public void Money_rolls_over_half_a_second_turns_jump_and_coins_roll_with_a_bubble() => Isolated.Run(static play =>
    {
        play.WithHudWorld();
        // Set before the counters are made, because the first assert expects these values without
        // a frame step.
        GameSession.Current.Money = 1_000_000;
        Player.RealPlayer.StarCoins = 100;
        GameSession.Current.Turns = 3;
        var money = AddCounter<MoneyUpdater>("Money", Palette.AlmostBlack, "MoneyIcon", new Vector3(80f, 1000f, -4f));
        var coins = AddCounter<CoinsUpdater>("Coins", Palette.Blue, "CoinsIcon", new Vector3(360f, 1000f, -4f));
        var turns = AddTurns(new Vector3(550f, 1000f, -4f));
        Assert.Equal(("1.000.000", "100", "3"), (money.Text!.Text, coins.Text!.Text, turns.Text!.Text));

        GameSession.Current.Money = 2_000_000;
        GameSession.Current.Turns = 4;
        Player.RealPlayer.StarCoins = 200;
        play.Wait(0.25f);
        Assert.Equal("4", turns.Text.Text);
        // Halfway through the half second an even roll would show 1,500,000; the range allows
        // 200,000 either way.
        Assert.InRange(ShownMoney(money), 1_300_000, 1_700_000);
        Assert.True(coins.Scale.X > 1f, "the coin counter swells");
        play.Wait(0.3f);
        Assert.Equal(("2.000.000", "200"), (money.Text.Text, coins.Text.Text));
        play.Wait(0.2f);
        Assert.Equal(Vector3.One, coins.Scale);
    });

    [Fact]
    public void The_shield_grows_behind_the_shrunk_icon_and_fades_when_used_and_without_one_nothing_happens() => Isolated.Run(static play =>
    {
        play.WithHudWorld();
        var turns = AddTurns(new Vector3(550f, 1000f, -4f));
        // With no shield loaded this must neither create one nor touch the icon's size.
        turns.KillSecurity();
        play.Wait(0.6f);
        Assert.Null(turns.Shield);
        Assert.Equal(Vector3.One, turns.Icon!.Scale);

        turns.LoadSecurity();
        Assert.NotNull(turns.transform.Find("TurnsEffect"));
        play.Wait(1.1f);
        var shield = turns.Shield!;
        // A z greater by 0.1 puts the shield behind the icon.
        Assert.Equal(("Left", 1f, turns.Icon.transform.LocalPosition.Z + 0.1f), (shield.SceneObject.Name, shield.Scale.X, shield.transform.LocalPosition.Z));
        Assert.Equal(0.6f, turns.Icon.Scale.X, 3);
        Assert.Null(turns.transform.Find("TurnsEffect"));
        Assert.Equal(Vector3.One, turns.Scale);

        turns.KillSecurity();
        play.Wait(0.6f);
        Assert.Equal((0f, 1f), (shield.Color.A, turns.Icon.Scale.X));
        // A used shield is only faded to alpha 0; its object lives on.
        Assert.True(shield.IsAlive());
    });

    /// <summary>
    /// Strips the grouping dots before parsing. It works only for amounts shown in full, since a
    /// text such as 100KK would make the parse throw.
    /// </summary>
    private static int ShownMoney(Counter money) => int.Parse(money.Text!.Text.Replace(".", string.Empty), System.Globalization.CultureInfo.InvariantCulture);
}
