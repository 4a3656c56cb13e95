/*
 * Saves pictures of the HUD, the purchase dialogs and the store, all from one launch, and compares
 * a few pixels to prove that the faces of the central button differ. Prepare sets up the world and
 * its background, then the HUD part runs and the dialog part after it, over the HUD left standing.
 * Before a picture the code waits for the animations to end, so that each shows a settled state.
 * Apart from the three pixel checks the pictures are output to be looked at, not compared with
 * stored ones.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Hud;

/// <summary>
/// The class is empty because it only carries the attribute. With parallel running disabled, xunit
/// does not run this collection beside others.
/// </summary>
[CollectionDefinition(HudPictures.Collection, DisableParallelization = true)]
public sealed class HudPictureCollection;

/// <summary>The HUD drawn as a player sees it: each face of the central button, its badges, the shield and the header.</summary>
[Collection(HudPictures.Collection)]
public sealed class HudPictureTests
{
    /// <summary>One fresh launch for all the pictures.</summary>
    [Fact]
    public void The_hud_and_its_dialogs_as_a_player_sees_them() => Isolated.Run(static play =>
    {
        HudPictures.Prepare(play);
        EachFaceOfTheCentralButtonWithItsRowBadgesAndTheCounters(play);
        ThePurchaseDialogsAndTheStoreWithItsVideoRowWaitingPanelAndAlert(play);
    }, Pictures.Options);

    private static void EachFaceOfTheCentralButtonWithItsRowBadgesAndTheCounters(Play play)
    {
        GameSession.Current.Money = 12_345_678;
        // Turn 3 lies before the castle step, so the first Stuff picture has the narrow row of
        // two; turn 27, set further down, gives the row of three.
        GameSession.Current.Turns = 3;
        Player.RealPlayer.StarCoins = 1_250;
        Player.RealPlayer.Consul = 3;
        var turns = HudPictures.AddTopPanel();
        var button = HudStage.AddCentralButton();
        var header = new SceneObject("Header", HudStage.Screen).AddComponent<ConsulHeader>();
        header.transform.LocalPosition = new Vector3(0f, 300f, -2f);
        header.Text = LangLibrary.GetText("Game.Audience");
        header.Load();

        button.SetType(CentralButton.Types.Stuff, null);
        play.Wait(HudStage.FlipsDone);
        var narrow = HudPictures.Save(play, "hud-stuff-narrow.png");
        button.SetType(CentralButton.Types.Audience, null);
        button.State = KButton.States.Disabled;
        play.Wait(HudStage.FlipsDone);
        // Set again after the flip, so that the picture does not depend on the state the flip left
        // behind; the step then draws a frame with it.
        button.State = KButton.States.Disabled;
        play.Step();
        HudPictures.Save(play, "hud-audience-disabled.png");

        GameSession.Current.Turns = 27;
        button.SetType(CentralButton.Types.Stuff, null);
        play.Wait(HudStage.FlipsDone);
        // The board here never fills, so the button's own frame step is paused to show the badge it would wear.
        button.Enabled = false;
        button.SceneObject.Transform.Find("FullStorage")!.SceneObject.SetActive(true);
        play.Step();
        var stuff = HudPictures.Save(play, "hud-stuff.png");
        // Switched on again before the next SetType, so the button's frame step runs for the
        // remaining faces.
        button.Enabled = true;

        // Shield, flip and header exit start together and share one wait. The shield is grown
        // after 1.1 seconds, which the 1.2 of FlipsDone covers.
        turns.LoadSecurity();
        button.SetType(CentralButton.Types.Consul, null);
        header.AnimateOut();
        play.Wait(HudStage.FlipsDone);
        var consul = HudPictures.Save(play, "hud-consul.png");

        button.SetType(CentralButton.Types.Audience, null);
        play.Wait(HudStage.FlipsDone);
        HudPictures.Save(play, "hud-audience.png");

        // Emptied before the switch, so that this Consul face wears the badge of a player without
        // consuls.
        Player.RealPlayer.Consul = 0;
        button.SetType(CentralButton.Types.Consul, null);
        turns.KillSecurity();
        play.Wait(HudStage.FlipsDone);
        HudPictures.Save(play, "hud-consul-none.png");

        // The point at x 320 is the middle of the row: the castle button in the wide Stuff row,
        // the gap in the narrow one, and the central button itself as Consul. The point at 170
        // lies 150 to its left, where only the wide row has its gallery button.
        Assert.NotEqual(Pixel(stuff, 320f, 120f), Pixel(consul, 320f, 120f));
        Assert.NotEqual(Pixel(stuff, 170f, 120f), Pixel(consul, 170f, 120f));
        Assert.NotEqual(Pixel(stuff, 320f, 120f), Pixel(narrow, 320f, 120f));
    }

    private static void ThePurchaseDialogsAndTheStoreWithItsVideoRowWaitingPanelAndAlert(Play play)
    {
        var pool = SceneController.Instance!.DialogsPool;

        pool.ShowDialog(PurchaseDialog.Create(
            LangLibrary.GetText("Consul.BuyTitle"), LangLibrary.GetText("Consul.BuyText"), "BuyConsul", true, null, PuchaseButton.Resource.Stars, 100, 1, null));
        play.Wait(1f);
        HudPictures.Save(play, "purchase-stars.png");
        // Each dialog is cancelled and given a second to leave before the next one is shown, so
        // that no picture holds two.
        pool.Current!.InvokeClosing(DialogResult.Cancel);
        play.Wait(1f);

        pool.ShowDialog(PurchaseDialog.Create(
            LangLibrary.GetText("Security.BuyTitle"), LangLibrary.GetText("Security.BuyText"), "BuySecurity", false, null, PuchaseButton.Resource.Money, 1_500_000, 1, null));
        play.Wait(1f);
        HudPictures.Save(play, "purchase-money.png");
        pool.Current!.InvokeClosing(DialogResult.Cancel);
        play.Wait(1f);

        pool.ShowDialog(BlackMarketDialog.Create());
        play.Wait(1f);
        HudPictures.Save(play, "store-plain.png");
        pool.Current!.InvokeClosing(DialogResult.Cancel);
        play.Wait(1f);

        var store = BlackMarketDialog.Create();
        // The row is added and the panel sorted before the store is shown, so the picture has it
        // in its place.
        store.AddRewardedVideoRow();
        store.Panel.Sort();
        pool.ShowDialog(store);
        play.Wait(1f);
        HudPictures.Save(play, "store-video.png");

        var waiting = store.CreateWaitingControl();
        // The waiting panel is shown from the action given to HideOffers, which leaves it to the
        // store when the panel follows the offers.
        store.HideOffers(true, () => waiting.Show(null));
        play.Wait(1f);
        HudPictures.Save(play, "store-waiting.png");
        waiting.Alert(LangLibrary.GetText("IAP.TransactionCanceled"), null);
        play.Wait(1f);
        HudPictures.Save(play, "store-alert.png");
    }

    /// <summary>
    /// Turns a point in native units into a pixel of the picture by its share of the width and
    /// height. In a picture twice the native size, x 320 reads column 640. The point must lie
    /// inside the native size.
    /// </summary>
    private static Color32 Pixel(Texture2D picture, float x, float y) =>
        picture.GetPixel((int)(x / Pictures.Width * picture.Width), (int)(y / Pictures.Height * picture.Height));
}
