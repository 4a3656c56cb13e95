/*
 * Takes each dialog through one routine: Show puts it into Pool, waits until it stands, has Check
 * walk its labels and sprites, saves the picture and closes it with the back key. Hint does the
 * same for a bare tutorial step without a dialog. All pictures come from a single launch, so
 * whatever one step leaves on the screen would appear in the next picture. The tutorial flags set
 * at the start have to agree with the hint arguments given to Show.
 */
using System.Collections.Generic;
using System.Numerics;
using System.Text.RegularExpressions;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.ModalDialogs.DialogsStage;

namespace Valmora.Game.Tests.Screens.ModalDialogs;

/// <summary>
/// Every dialog of the factory and the tutorial overlay drawn by the real renderer offscreen at the native size. A
/// picture is kept in the temporary folder for a look; each must show no text key and no missing sprite.
/// </summary>
[Collection(Name)]
public sealed partial class DialogPictureTests
{
    /// <summary>Drawn alone: the offscreen window is the process's.</summary>
    public const string Name = "DialogPictures";


    [Fact]
    public void Every_dialog_and_hint_is_drawn_finished() => Isolated.Run(static play =>
    {
        play.AtNativeSize().Begin();
        var player = Player.RealPlayer;
        // Equals the 10 given to the Plots achievement further down, which is drawn as gained.
        player.SetPartInt32("Achievement.Plots", 10);
        // Passion and war are drawn under their hints, wildfire and plague without. A flag that
        // disagrees with the hint argument of its Show call upsets the closing: an unexpected hint
        // would take the only back key and leave the dialog standing.
        player.PassionTutorial = player.WarTutorial = true;
        player.WildfireTutorial = player.PlagueTutorial = false;
        AddBackdrop();

        Show(play, "passion", Dialogs.PopularPassion(new Faction(0, "Clergy"), null, 1), hint: true);
        Show(play, "use-consul", Dialogs.UseConsul(null));
        Show(play, "buy-consul", Dialogs.BuyConsul(null));
        Show(play, "buy-money", Dialogs.BuyMoney(3, null));
        Show(play, "buy-security", Dialogs.BuySecurity(null));
        Show(play, "war", Dialogs.StartWar(null), hint: true);
        Show(play, "war-defeat", Dialogs.WarDefeat(null));
        Show(play, "war-victory", Dialogs.WarVictory(null));
        Show(play, "wildfire", Dialogs.Wildfire(null));
        Show(play, "plague", Dialogs.Plague(null));
        Show(play, "exit", Dialogs.ExitGame(null));
        // Set before the second exit dialog is built, so that it is drawn with its switches off,
        // and put back at once for the dialogs that follow.
        Sound.MuteSfx = Sound.MuteMusic = true;
        Show(play, "exit-muted", Dialogs.ExitGame(null));
        Sound.MuteSfx = Sound.MuteMusic = false;
        Show(play, "achievement-gained", Dialogs.Achievement(new Achievement("Plots", 10, 40, true, null), null));
        Show(play, "achievement-locked", Dialogs.Achievement(new Achievement("BudgetMaster", 5_000_000, 20, true, null), null));
        Show(play, "fun-text", Dialogs.FunText("The bell now draws pilgrims who cannot hear it, and they pay to be disappointed.", false, 0, null));
        // The amount is a cost, so a negative one is income: -300000 reads as +300.000, and 200000
        // as -200.000.
        Show(play, "fun-income", Dialogs.FunText("Pilgrims arrive to hear the silent bell. They pay to be disappointed.", true, -300000, null));
        Show(play, "fun-loss", Dialogs.FunText("The granary roof fell in.", true, 200000, null));
        Hint(play, "hint-long", Text("Tutorial.Welcome"));
        Hint(play, "hint-short", Text("Tutorial.BrokersUpgrade"));
    }, Pictures.Options);

    /// <summary>Draws the dialog once it stands; a pop-up that pays is drawn just before its coins burst out.</summary>
    private static void Show(Play play, string name, Dialog dialog, bool hint = false)
    {
        Pool.ShowDialog(dialog);
        // A hint needs longer to come up over its dialog. The 0.48 s of the achievement falls just
        // short of the 0.5 s an opening may take.
        play.Wait(hint ? 1.2f : dialog is AchievementDialog ? 0.48f : 0.8f);
        Check(dialog.SceneObject);
        if (hint)
        {
            Check(TutorialControl.Instance.SceneObject);
        }

        Save(play, "dialog-" + name + ".png");
        // Carries the achievement pop-up past the end of its opening before the back key is
        // pressed.
        play.Wait(0.1f);
        // While a hint is up it takes the back key, so a first press dismisses it and the press
        // below closes the dialog.
        if (hint)
        {
            play.Back().Wait(1.5f);
        }

        play.Back().Wait(0.8f);
        // A dialog that stayed open would also spoil the pictures after it.
        Assert.False(dialog.IsAlive(), name + " closed");
    }

    private static void Hint(Play play, string name, string text)
    {
        TutorialControl.Instance.AddStep(text, null, new Vector3(160f, 980f, -6f));
        play.Wait(1.2f);
        Check(TutorialControl.Instance.SceneObject);
        Save(play, name + ".png");
        play.Back().Wait(1.5f);
        // The hand is still there once the hint has closed, so it is removed by itself to keep it
        // out of the next picture.
        EngineObject.Destroy(TutorialHand.Instance!.SceneObject);
    }

    /// <summary>No label shows a text key and every sprite has its picture.</summary>
    private static void Check(SceneObject root)
    {
        var labels = new List<TextLabel>();
        root.GetComponentsInChildren(labels);
        foreach (var label in labels)
        {
            // A label without text counts as empty, which the pattern does not match.
            Assert.DoesNotMatch(KeyPattern(), label.Text ?? string.Empty);
        }

        var sprites = new List<SpriteRendererBase>();
        root.GetComponentsInChildren(sprites);
        foreach (var sprite in sprites)
        {
            // An id of 0 marks a sprite renderer that found no picture.
            Assert.True(sprite.SpriteId != 0, $"{sprite.SceneObject.Name} has its sprite");
        }
    }

    private static void Save(Play play, string file) => Pictures.Save(play, "valmora-dialogs", file);

    /// <summary>A plain backdrop with a few coloured shapes, so that the shade and the greying show.</summary>
    private static void AddBackdrop()
    {
        var atlas = Resources.Load<Atlas>(Atlases.MainMenu);
        var o = new SceneObject("Backdrop");
        // The middle of the native 640 by 1136 screen.
        o.Transform.Position = new Vector3(320f, 568f, 10f);
        o.AddComponent<AtlasSprite>().SetSprite(atlas, "Back");
        var logo = new SceneObject("Logo");
        logo.Transform.Position = new Vector3(320f, 930f, 5f);
        logo.AddComponent<AtlasSprite>().SetSprite(atlas, "Logo");
    }

    /// <summary>
    /// Matches a whole label made of dotted parts without spaces, the first starting with a
    /// capital. "Ach.Plots.Title" is caught; "+300.000" and an ordinary sentence are not.
    /// </summary>
    [GeneratedRegex(@"^[A-Z][A-Za-z]+(\.[A-Za-z0-9]+)+$")]
    private static partial Regex KeyPattern();
}

/// <summary>
/// Ties the collection name on the test class to the ban on parallel runs; without this definition
/// the attribute would only group the tests.
/// </summary>
[CollectionDefinition(DialogPictureTests.Name, DisableParallelization = true)]
public sealed class DialogPictureCollection;
