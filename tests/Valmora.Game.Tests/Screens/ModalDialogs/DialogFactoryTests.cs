/*
 * Exercises the dialogs built by the Dialogs factory: their texts, pictures, sounds, prices,
 * answers, first-time hints and confetti. Each test runs in its own Isolated.Run and calls Begin
 * before it builds anything, then either reads the parts of an unshown dialog or puts it into Pool
 * and drives it with the back key and taps. The tutorial flags on Player.RealPlayer are the state
 * to watch, because building a dialog reads and clears its flag. SkipHints must therefore run
 * before the first build wherever a hint would otherwise take the input meant for the dialog.
 */
using System;
using System.Collections.Generic;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.ModalDialogs.DialogsStage;

namespace Valmora.Game.Tests.Screens.ModalDialogs;

public sealed class DialogFactoryTests
{
    [Fact]
    public void Every_plain_dialog_has_the_texts_picture_back_and_sound_of_its_row_and_the_back_key_gives_its_answer() => Isolated.Run(static play =>
    {
        play.Begin();
        // With the flags still set, the passion, war, wildfire and plague rows would raise hints
        // as they are built, and the back key would go to the hint instead of the dialog.
        SkipHints();
        var clergy = new Faction(0, "Clergy");
        // The back key does not mean the same answer everywhere: the passion row expects Positive,
        // the others Cancel. The passion text is put together from the faction and the number
        // passed in, so the Clergy with 2 fills {0} with the text of "Passion.Clergy2".
        var rows = new (Func<DialogHandler, Dialog> Build, Type Kind, string Title, string Text, string Art, float ArtY, bool Red, string Sfx, DialogResult Back)[]
        {
            (r => Dialogs.UseConsul(r), typeof(YesNoDialog), "Consul.UseTitle", Text("Consul.UseText"), "UseConsul", 50f, false, Audio.ConsulSfx, DialogResult.Cancel),
            (r => Dialogs.PopularPassion(clergy, r, 2), typeof(YesNoDialog), "Passion.Title", Text("Passion.Text").Replace("{0}", Text("Passion.Clergy2"), StringComparison.Ordinal), "Passion", 50f, false, Audio.StartPassionSfx, DialogResult.Positive),
            (r => Dialogs.StartWar(r), typeof(OkDialog), "War.Title", Text("War.Text"), "War", 50f, true, Audio.StartWarSfx, DialogResult.Cancel),
            (r => Dialogs.WarDefeat(r), typeof(OkDialog), "War.DefeatTitle", Text("War.DefeatText"), "Lose", 60f, true, Audio.WarDefeatSfx, DialogResult.Cancel),
            (r => Dialogs.WarVictory(r), typeof(OkDialog), "War.VictoryTitle", Text("War.VictoryText"), "Victory", 50f, true, Audio.WarVictorySfx, DialogResult.Cancel),
            (r => Dialogs.Wildfire(r), typeof(OkDialog), "Wildfire.Title", Text("Wildfire.Text"), "Wildfire", 70f, false, Audio.CataclysmEventSfx, DialogResult.Cancel),
            (r => Dialogs.Plague(r), typeof(OkDialog), "Plague.Title", Text("Plague.Text"), "Plague", 50f, false, Audio.PlagueEventSfx, DialogResult.Cancel),
        };

        foreach (var row in rows)
        {
            // A fresh list for each row lets the comparison below catch a missing answer, a wrong
            // one and one given twice.
            var answers = new List<DialogResult>();
            var dialog = (PopupDialog)row.Build(answers.Add);
            Assert.IsType(row.Kind, dialog);
            Assert.Equal(Text(row.Title), dialog.Title!.Text);
            Assert.Equal(row.Text, dialog.Text!.Text);
            Assert.Equal(row.Art, dialog.Art!.SpriteName);
            Assert.Equal(row.ArtY, dialog.Art.transform.LocalPosition.Y, 3);
            Assert.Equal(row.Red ? "BackRed" : "Back", dialog.Back!.SpriteName);
            Assert.Equal(row.Sfx, dialog.openSfx!.Name);
            Assert.Equal(Pellan.Dialog.LAYER, dialog.Layer);

            // The first Settle lets the opening end before the key is pressed, the second lets the
            // exit end, since the dialog is expected to be gone by the last check.
            Pool.ShowDialog(dialog);
            play.Settle().Back().Settle();
            Assert.Equal([row.Back], answers);
            Assert.False(dialog.IsAlive());
        }
    });

    [Fact]
    public void The_purchase_offers_are_red_with_their_prices_and_the_money_offer_shows_its_pack_on_the_picture() => Isolated.Run(static play =>
    {
        play.Begin();
        // The consul offer's picture stands where the purchase dialog puts it; the others are moved from there.
        var rows = new (Func<Dialog> Build, string Title, string Art, float ArtMove, int Price, string? Bonus)[]
        {
            (() => Dialogs.BuyConsul(null), "Consul.BuyTitle", "BuyConsul", 0f, 100, null),
            (() => Dialogs.BuySecurity(null), "Security.BuyTitle", "BuySecurity", -60f, 50, null),
            (() => Dialogs.BuyMoney(1, null), "NoMoney.Title", "NoMoney", -50f, 50, "+1.000.000"),
            (() => Dialogs.BuyMoney(3, null), "NoMoney.Title", "NoMoney", -50f, 150, "+3.000.000"),
        };
        // Holds the picture's height in the first row, from which the other rows are measured. The
        // consul offer has to stay first with a move of 0: if its picture stands at P, security is
        // expected at P - 60 and both money offers at P - 50.
        float? place = null;

        foreach (var row in rows)
        {
            var dialog = (PurchaseDialog)row.Build();
            Assert.Equal(Text(row.Title), dialog.Title!.Text);
            Assert.Equal("BackRed", dialog.Back!.SpriteName);
            Assert.Equal(row.Art, dialog.Art!.SpriteName);
            // Assigned on the first pass only; later rows keep that value.
            place ??= dialog.Art.transform.LocalPosition.Y;
            Assert.Equal(place.Value + row.ArtMove, dialog.Art.transform.LocalPosition.Y, 3);
            Assert.Equal((PuchaseButton.Resource.Stars, row.Price), (dialog.Button!.Currency, dialog.Button.Cost));
            // Offers without a bonus have no "Bonus" child, so the chain yields null and matches
            // the null in their row. For the money offers the pack number sets both figures: 1
            // gives 50 stars and +1.000.000, 3 gives 150 stars and +3.000.000.
            var bonus = dialog.Art.transform.Find("Bonus")?.SceneObject.GetComponent<KText>();
            Assert.Equal(row.Bonus, bonus?.Text);
            if (bonus is not null)
            {
                Assert.Equal((Palette.BrightYellow, 60, Pellan.Dialog.LAYER), (bonus.Color, bonus.FontSize, bonus.Layer));
                Assert.Equal((TextLabel.TextEffect.Outline, 3f, Palette.DarkDialogRed), (bonus.Label!.Effect, bonus.Label.OutlineSize, bonus.Label.OutlineColor));
            }

            // The dialog was never shown, so no closing removes it; it is destroyed here before
            // the next row builds its own.
            EngineObject.Destroy(dialog.SceneObject);
        }
    });

    [Fact]
    public void The_ending_dialog_of_the_factory_has_its_picture_five_lower_than_its_own() => Isolated.Run(static play =>
    {
        play.Begin();
        // Both dialogs get the same arguments, so the 5 units between their pictures can only come
        // from the factory.
        var own = GameOverDialog.Create(false, GameEnding.NotEnoughMoney, null);
        var factory = (PopupDialog)Dialogs.GameOver(false, GameEnding.NotEnoughMoney, null);
        Assert.Equal(own.Art!.transform.LocalPosition.Y - 5f, factory.Art!.transform.LocalPosition.Y, 3);
        EngineObject.Destroy(own.SceneObject);
        EngineObject.Destroy(factory.SceneObject);
    });

    [Fact]
    public void A_dialog_with_a_pending_hint_clears_its_flag_when_built_and_raises_the_hint_over_it_once_and_the_hint_goes_first() => Isolated.Run(static play =>
    {
        play.Begin();
        var player = Player.RealPlayer;
        var rows = new (Func<Dialog> Build, Func<bool> Flag, string Hint)[]
        {
            (() => Dialogs.PopularPassion(new Faction(2, "People"), null, 0), () => player.PassionTutorial, "Tutorial.Passion"),
            (() => Dialogs.StartWar(null), () => player.WarTutorial, "Tutorial.War"),
            (() => Dialogs.Wildfire(null), () => player.WildfireTutorial, "Tutorial.Wildfire"),
            (() => Dialogs.Plague(null), () => player.PlagueTutorial, "Tutorial.Cataclysm"),
            (() => Dialogs.HistoricalPerson(3, null), () => player.NpcTutorial, "Tutorial.Npc"),
        };

        // Alternates how the hint is dismissed: rows 0, 2 and 4 by a tap in the middle of the
        // screen, rows 1 and 3 by the back key.
        var i = 0;
        foreach (var row in rows)
        {
            var byKey = i++ % 2 == 1;
            // A fresh profile starts with the flag set, and building the dialog is enough to clear
            // it; showing it is not needed.
            Assert.True(row.Flag());
            var first = row.Build();
            Assert.False(row.Flag());
            // Fetched again in each row, because the overlay of the row before has been destroyed
            // by then.
            var overlay = TutorialControl.Instance;
            Assert.Equal(Text(row.Hint), ((KText)overlay.Cloud!.Content!).Text);
            Assert.Equal(Pellan.Dialog.LAYER, overlay.Layer);
            Assert.Equal(Pellan.Dialog.LAYER, overlay.Cloud.Content.Layer);

            // Built with the flag already cleared, so it must queue nothing. Steps is empty
            // although the first hint is up, which means that a second hint would be seen here as
            // a waiting step.
            var second = row.Build();
            Assert.Empty(overlay.Steps);
            EngineObject.Destroy(second.SceneObject);
            Pool.ShowDialog(first);
            play.Wait(1.05f);
            (byKey ? play.Back() : play.Tap(Centre)).Wait(1.5f);
            Assert.False(overlay.IsAlive());
            Assert.True(first.IsAlive() && !first.isClosing, "the tap or the back key went to the hint, not to the dialog");
            // With the hint gone the back key reaches the dialog, which closes and leaves the pool
            // free for the next row.
            play.Back().Settle();
        }
    });

    [Fact]
    public void Wildfires_and_plagues_are_counted_once_a_dialog_after_the_callers_handler_whatever_the_answer() => Isolated.Run(static play =>
    {
        play.Begin();
        SkipHints();
        var player = Player.RealPlayer;
        // The counts are functions, not numbers, so that each read gives the profile's value at
        // that moment.
        var rows = new (Func<DialogHandler, Dialog> Build, Func<int> Count)[]
        {
            (Dialogs.Wildfire, () => player.Wildfires),
            (Dialogs.Plague, () => player.Plagues),
        };

        foreach (var row in rows)
        {
            var seen = new List<int>();
            // The count is read inside the handler to fix the order: the first dialog's handler
            // sees 0 and the second's sees 1, so each dialog is added only after its handler has
            // run. The total of 2 then shows that the back key and the OK button count alike.
            Pool.ShowDialog(row.Build(_ => seen.Add(row.Count())));
            play.Settle().Back().Settle();
            Pool.ShowDialog(row.Build(_ => seen.Add(row.Count())));
            play.Settle().Tap("OkButton").Settle();
            Assert.Equal([0, 1], seen);
            Assert.Equal(2, row.Count());
        }
    });

    [Fact]
    public void Confetti_bursts_when_a_passion_or_a_victory_has_finished_opening_not_before() => Isolated.Run(static play =>
    {
        play.Begin();
        SkipHints();
        // Both dialogs are built before either is shown, so the first check also proves that
        // building alone releases no confetti.
        foreach (var dialog in (Dialog[])[Dialogs.WarVictory(null), Dialogs.PopularPassion(new Faction(1, "Army"), null, -1)])
        {
            play.Step();
            Assert.Null(Valmora.Engine.Scenes.FindObject("Confetti"));
            Pool.ShowDialog(dialog);
            // The opening takes up to 0.5 s: at 0.4 s it is still running, and the further 0.2 s
            // carries it past the end.
            play.Wait(0.4f);
            Assert.Null(Valmora.Engine.Scenes.FindObject("Confetti"));
            play.Wait(0.2f);
            Assert.NotNull(Valmora.Engine.Scenes.FindObject("Confetti"));
            // The burst outlives its dialog, so the loop waits for it to go; otherwise the next
            // dialog's check for no confetti would find the old one.
            play.Back().Settle().Until(() => Valmora.Engine.Scenes.FindObject("Confetti") is null, 10f, "the burst to end");
        }
    });

    /// <summary>
    /// Clears the five hint flags in the current profile. It acts only on dialogs built afterwards,
    /// since a hint is raised during the build.
    /// </summary>
    private static void SkipHints()
    {
        var player = Player.RealPlayer;
        player.PassionTutorial = player.WarTutorial = player.WildfireTutorial = player.PlagueTutorial = player.NpcTutorial = false;
    }
}
