/*
 * Tests when disasters may strike, with what chance, and what remains of them after they end or
 * are cloned. FixedDraw takes the luck out of Roll: a draw of 0 is the lowest there is, so a false
 * result shows that the roll was withheld, and draws just above and below a value pin the chance
 * between them.
 */
using System;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

public sealed class DisasterTests
{
    [Fact]
    public void Before_its_first_turn_a_war_never_rolls_and_keeps_its_calm() => Isolated.Run(static _ =>
    {
        var war = GameSession.Current.Disasters.War;
        for (var turn = 1; turn < 25; turn++)
            Assert.False(war.Roll(turn, new FixedDraw(0)));
        Assert.Equal(0f, war.SafeZone);
    });

    [Fact]
    public void A_reigns_first_war_rolls_from_turn_25_with_a_chance_growing_by_a_hundredth() => Isolated.Run(static _ =>
    {
        // The pair puts the first chance at 0.03. The second draw needs a new Disasters, because a
        // failed roll raises the chance for the next one.
        Assert.False(GameSession.Current.Disasters.War.Roll(25, new FixedDraw(0.0301)));
        Assert.True(new Disasters().War.Roll(25, new FixedDraw(0.0299)));

        var war = new Disasters().War;
        war.Roll(25, new FixedDraw(0.99));
        // The failed roll on turn 25 lifted the chance to 0.04, so 0.0399 succeeds where 0.03
        // would have failed.
        Assert.True(war.Roll(26, new FixedDraw(0.0399)));
    });

    [Fact]
    public void A_war_that_replaces_an_ended_one_waits_ten_checks_then_rolls_at_the_base_chance_plus_a_hundredth() => Isolated.Run(static _ =>
    {
        var disasters = GameSession.Current.Disasters;
        disasters.War.IsActive = true;
        disasters.CompleteEvent(Disaster.Types.War);
        var war = disasters.War;

        Assert.Equal((false, 10f, 0), (war.IsActive, war.SafeZone, war.FirstTurn));
        // The ten checks use up the safe zone of 10; the roll on turn 41 is the eleventh and the
        // first with a real chance.
        for (var check = 1; check <= 10; check++)
            Assert.False(war.Roll(30 + check, new FixedDraw(0)));
        Assert.False(war.Roll(41, new FixedDraw(0.0301)));
        // Ending the war again gives another untouched one for the lower draw. It is read through
        // disasters.War because the local variable still holds the replaced object.
        disasters.CompleteEvent(Disaster.Types.War);
        for (var check = 1; check <= 10; check++)
            disasters.War.Roll(30 + check, new FixedDraw(0));
        Assert.True(disasters.War.Roll(41, new FixedDraw(0.0299)));
        Assert.Same(disasters.War, disasters[0]);
    });

    [Fact]
    public void A_fresh_cataclysm_lasts_five_turns_and_its_parameter_names_the_kind() => Isolated.Run(static _ =>
    {
        var cataclysm = GameSession.Current.Disasters.Cataclysm;
        Assert.Equal((1001, "Cataclysm", 15, 5, 0), (cataclysm.Id, cataclysm.KeyName, cataclysm.AvailableFromTurn, cataclysm.TurnsLeft, cataclysm.Spendings));
        Assert.False(cataclysm.IsPlague);
        cataclysm.Parameter = 1;
        Assert.True(cataclysm.IsPlague);

        // The turn is set first because activation copies it into FirstTurn; deactivation sets
        // that back to 0.
        GameSession.Current.Turns = 17;
        cataclysm.IsActive = true;
        Assert.Equal(17, cataclysm.FirstTurn);
        cataclysm.IsActive = false;
        Assert.Equal(0, cataclysm.FirstTurn);
    });

    [Fact]
    public void A_clone_keeps_the_countdown_and_the_happened_flag() => Isolated.Run(static _ =>
    {
        var attempt = new Disorder(Disorder.Types.Attempt) { TurnsLeft = -1, DisorderHappend = true };
        var clone = attempt.Clone();

        // ManualTrigger and the sound path are not set above; they follow from the type Attempt.
        Assert.Equal((Disorder.Types.Attempt, 2001, "Attempt", -1, true, true, "Audio/SFX/event_attempt"),
            (clone.Type, clone.Id, clone.KeyName, clone.TurnsLeft, clone.DisorderHappend, clone.ManualTrigger, clone.SfxPath));
    });

    /// <summary>A generator whose every draw is the same number.</summary>
    private sealed class FixedDraw(double value) : Random
    {
        /// <summary>
        /// Both methods are overridden because Random's other draws, such as Next(int), go through
        /// Sample in a derived class.
        /// </summary>
        public override double NextDouble() => value;

        protected override double Sample() => value;
    }
}
