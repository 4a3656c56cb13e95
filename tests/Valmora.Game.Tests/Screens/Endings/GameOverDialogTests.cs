/*
 * Checks how a reign's end is named, shown and left. EndingKeys turns the reason, and for some
 * reasons the faction, into a key; the dialog uses that key for picture, text and sound, and hands
 * it on to the result screen. Tests that need the screen start it with EndingStage, show the
 * dialog through the pool and let its motions settle before reading the scene. The last tests
 * check the list of reasons row by row.
 */
using System;
using System.Linq;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Data.Achievements;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.TurnLoop.TurnStage;

namespace Valmora.Game.Tests.Screens.Endings;

public sealed class GameOverDialogTests
{
    [Fact]
    public void The_ending_key_names_the_reason_and_where_it_takes_one_the_faction() => Isolated.Run(static _ =>
    {
        var factions = Session.Factions;
        // Red zone and overpowered endings add the faction's name. An assassination drops it even
        // when one is passed, and a money ending draws a number from 0 to 6, so only its pattern
        // can be checked.
        Assert.Equal("RedZoneSages", EndingKeys.For(GameEnding.RedZone, factions.Sages));
        Assert.Equal("OverpoweredArmy", EndingKeys.For(GameEnding.TooPowerfullFaction, factions.Army));
        Assert.Equal("WarLost", EndingKeys.For(GameEnding.WarLost, null));
        Assert.Equal("Assassination", EndingKeys.For(GameEnding.AssassinationAttempt, factions.Clergy));
        Assert.Matches("^NoMoney0[0-6]$", EndingKeys.For(GameEnding.NotEnoughMoney, null));
    });

    [Fact]
    public void A_money_ending_draws_each_of_its_seven_keys_and_no_other()
    {
        // The fixed seed makes each run draw the same keys. With 700 draws each of the seven is
        // expected about 100 times, and comparing sets catches a missing key as well as an extra
        // one.
        var random = new Random(7);
        var keys = Enumerable.Range(0, 700).Select(_ => EndingKeys.NoMoney(random)).ToHashSet();
        Assert.Equal(Enumerable.Range(0, 7).Select(i => $"NoMoney0{i}").ToHashSet(), keys);
    }

    [Fact]
    public void A_revolution_of_the_sages_shows_their_picture_text_and_sound_even_when_asked_for_no_sound() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);

        // The false asks for no sound, yet the clip of this ending must still be set as the
        // opening sound.
        var dialog = GameOverDialog.Create(false, GameEnding.RedZone, Session.Factions.Sages);

        Assert.Equal(("RedZoneSages", Atlases.Endings), (dialog.Art!.SpriteName, dialog.Art.CollectionPath));
        Assert.Equal(LangLibrary.GetText("Ending.RedZoneSages"), dialog.Text!.Text);
        // The comparison above would also hold if both sides were the bare key, so this makes sure
        // that a real text is shown.
        Assert.DoesNotContain("Ending.", dialog.Text.Text, StringComparison.Ordinal);
        Assert.Equal(LangLibrary.GetText("Revolution.Title"), dialog.Title!.Text);
        Assert.NotNull(dialog.openSfx);
        Assert.Same(SoundManagerBase.GetClip("Audio/SFX/Endings/RedZoneSages"), dialog.openSfx);
        Assert.Equal(new System.Numerics.Vector2(588f, 800f), dialog.Size);
    });

    [Fact]
    public void Building_the_ending_dialog_twice_in_a_reign_counts_one_defeat() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);
        var anarchy = AchievementsLaunch.Get("Anarchy");

        // Create itself records the defeat, before the dialog is shown. The second call finds the
        // same session already marked as defeated and must leave the achievement at 1.
        GameOverDialog.Create(true, GameEnding.WarLost, null);
        GameOverDialog.Create(true, GameEnding.WarLost, null);

        Assert.True(Session.Defeated);
        Assert.Equal(1, anarchy.Value);
    });

    [Fact]
    public void The_reasons_open_once_block_the_back_key_and_their_OK_ends_the_reign_with_the_ending() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);
        var dialog = GameOverDialog.Create(true, GameEnding.AssassinationAttempt, null);
        Pool.ShowDialog(dialog);
        play.Settle();

        dialog.WhyButton!.InvokePress();
        // Pressed again at once, while the first press is still opening the reasons; a second list
        // must not appear.
        dialog.WhyButton.InvokePress();
        // With the reasons open the back key must do nothing: the ending dialog stays and no
        // result screen is made.
        play.Settle().Back().Settle();

        Assert.Equal(1, Count("LostReason"));
        Assert.True(dialog.IsAlive());
        Assert.Equal(0, Count("ResultControl"));

        // Closing the reasons with OK takes the ending dialog and the container away as well, and
        // the result screen receives the ending key.
        play.Find("LostReason").GetComponent<LostReasonDialog>()!.InvokeClosing(DialogResult.Positive);
        play.Settle().Step();

        Assert.False(dialog.IsAlive());
        Assert.Equal(0, Count("WhyContainer"));
        Assert.Equal("Assassination", play.Find("ResultControl").GetComponent<ResultControl>()!.Ending);
    });

    [Fact]
    public void The_back_key_on_the_ending_dialog_ends_the_reign_with_its_ending() => Isolated.Run(static play =>
    {
        EndingStage.Start(play);
        Pool.ShowDialog(GameOverDialog.Create(true, GameEnding.TooPowerfullFaction, Session.Factions.People));
        // Without the reasons open, the back key does end the reign, and the key with the faction
        // in it reaches the result screen.
        play.Settle().Back().Settle().Step();

        Assert.Equal("OverpoweredPeople", play.Find("ResultControl").GetComponent<ResultControl>()!.Ending);
    });

    [Theory]
    [InlineData(GameEnding.RedZone)]
    [InlineData(GameEnding.TooPowerfullFaction)]
    public void Exactly_the_current_reasons_row_is_highlighted_in_white(GameEnding reason)
    {
        // Static lambdas cannot capture the parameter, so each reason has a lambda of its own. A
        // further InlineData row needs its own branch here, as any value but RedZone runs the
        // TooPowerfullFaction case.
        Isolated.Run(reason == GameEnding.RedZone ? static play => Rows(play, GameEnding.RedZone) : static play => Rows(play, GameEnding.TooPowerfullFaction));
    }

    private static void Rows(Play play, GameEnding reason)
    {
        EndingStage.Start(play);
        var reasons = new SceneObject("LostReason").AddComponent<LostReasonDialog>();
        reasons.Load(reason, null!);

        for (var i = 0; i < 5; i++)
        {
            var row = reasons.Row(i)!;
            var text = row.transform.GetChild(0)!.SceneObject.GetComponent<KText>()!;
            // Rows are matched by the number of the enum value, so their order must follow
            // GameEnding and the numbered Revolution.Reason texts. All five are checked, which
            // also proves that the other four are not highlighted.
            var current = i == (int)reason;
            Assert.Equal(current ? "StorePanelVideo" : "StorePanel", row.SpriteName);
            Assert.Equal(current ? Color.White : Palette.AlmostBlack, text.Color);
            Assert.Equal(LangLibrary.GetText("Revolution.Reason" + i), text.Text);
        }
    }
}
