/*
 * Checks which turns open the castle instead of an audience, first on Gameplay.IsCastleStep alone
 * and then through whole turn ends. AudiencesAfterTurn ends a turn and counts new audience panels,
 * so 1 means an audience and 0 stands for the castle.
 */
using Pellan;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.TurnLoop;

public sealed class CastleStepTests
{
    /// <summary>
    /// The turn must equal the longest reign, be a multiple of the step (10 at these lengths) and
    /// not pass 280. Under a record of 203, turn 200 fails the first rule and 203 the second; 290
    /// fails the last.
    /// </summary>
    [Theory]
    [InlineData(200, 200, true)]
    [InlineData(210, 200, true)]
    [InlineData(10, 200, false)]
    [InlineData(190, 200, false)]
    [InlineData(200, 203, false)]
    [InlineData(210, 203, true)]
    [InlineData(203, 203, false)]
    [InlineData(280, 0, true)]
    [InlineData(290, 0, false)]
    public void A_castle_step_is_a_multiple_of_the_step_that_the_running_reign_itself_has_reached(int turns, int record, bool step) =>
        Assert.Equal(step, Gameplay.IsCastleStep(turns, System.Math.Max(turns, record)));

    [Fact]
    public void Under_a_record_of_200_a_shorter_reign_opens_the_audience_and_its_own_turn_200_the_castle() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Player.RealPlayer.MaxTurnsInOneSession = 200;

        Assert.Equal(1, AudiencesAfterTurn(gameplay, 9));
        Assert.Equal(0, AudiencesAfterTurn(gameplay, 199));
    });

    [Fact]
    public void Under_a_record_of_203_turn_200_opens_the_audience_and_turn_210_the_castle() => Isolated.Run(static play =>
    {
        var gameplay = Start(play);
        Player.RealPlayer.MaxTurnsInOneSession = 203;

        Assert.Equal(1, AudiencesAfterTurn(gameplay, 199));
        Assert.Equal(0, AudiencesAfterTurn(gameplay, 209));
    });

    /// <summary>Ends turn <paramref name="turns"/> and counts the audiences opened by it.</summary>
    private static int AudiencesAfterTurn(Gameplay gameplay, int turns)
    {
        // Panels of earlier calls may still be in the scene, so only the difference counts.
        var before = Count("FractionsPanel");
        // Plenty of money keeps the purchase offer away, which would also open no audience and
        // pass for a castle.
        Session.Money = 10_000_000;
        Session.Turns = turns;
        gameplay.StartNextTurn(false, false);
        Assert.Equal(turns + 1, Session.Turns);
        return Count("FractionsPanel") - before;
    }
}
