/*
 * Checks the store dialog, chiefly its rewarded video row: layout, payment, cancelled videos and
 * closing. StorePlatform.Start supplies the world with ads running, StoreWithVideo builds the
 * store and Pool.ShowDialog opens it. Accepting the row folds the rows, plays the video and then
 * either pays and removes the row or shows a message and brings it back. The waits follow that
 * order, with Settled for dialog and row movement and VideoDone for the video.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.Store.StoreStage;

namespace Valmora.Game.Tests.Screens.Store;

public sealed class StoreDialogTests
{
    [Fact]
    public void Away_from_the_game_screen_the_store_has_its_caption_only_and_the_video_row_makes_room_for_itself() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        var plain = BlackMarketDialog.Create();
        Assert.Equal((BlackMarketDialog.BaseSize, 0, 1), (plain.Size, plain.Offers.Count, plain.Panel.ChildsCount));

        var store = StoreWithVideo();
        Assert.Equal((new Vector2(619f, 1055f), 1), (store.Size, store.Offers.Count));
        // Measured against the plain store, so only the shift counts: the added row moves the
        // button up by 80.
        Assert.Equal(plain.CloseButton.transform.LocalPosition + new Vector3(0f, 80f, 0f), store.CloseButton.transform.LocalPosition);
        Assert.Equal("Rewarded Video", store.Offers[0].SceneObject.Name);
        // The row joins after Create, and its button has to be on the dialog layer as well.
        Assert.Equal(Pellan.Dialog.LAYER, ((RewardedVideoOffer)store.Offers[0]).AcceptButton.SceneObject.Layer);
    });

    [Fact]
    public void A_video_watched_to_its_end_pays_once_and_takes_its_row_away() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        GameSession.Current.Money = 500_000;
        var store = StoreWithVideo();
        var row = (RewardedVideoOffer)store.Offers[0];
        Pool.ShowDialog(store);
        play.Wait(Settled);

        play.Tap(row.AcceptButton);
        Assert.False(TouchOn, "touch is off while the rows fold");
        // Waiting is set from the tap until the result has been handled, and is null again
        // afterwards.
        Assert.NotNull(store.Waiting);
        play.Wait(Settled);
        Assert.Equal(0f, store.Panel[0]!.Scale.Y);
        Assert.False(TouchOn, "and while the video plays");
        // By now 0.7 + 5.4 seconds have passed since the tap, enough for the folding, the
        // five-second video and its result.
        play.Wait(VideoDone);

        Assert.Equal(600_000, GameSession.Current.Money);
        Assert.Empty(store.Offers);
        Assert.Null(store.Waiting);
        Assert.Equal(BlackMarketDialog.BaseSize, store.Size);
        // Payment comes before the rows unfold; touch returns with them, so it is checked only
        // after this wait.
        play.Wait(Settled);
        Assert.Equal((1f, true), (store.Panel[0]!.Scale.Y, TouchOn));
        // Another video's length passes to show that the 100,000 is not paid a second time.
        play.Wait(VideoDone);
        Assert.Equal(600_000, GameSession.Current.Money);
    });

    [Fact]
    public void A_video_left_early_pays_nothing_says_why_and_brings_the_row_back_for_another_try() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        GameSession.Current.Money = 500_000;
        var store = StoreWithVideo();
        var row = (RewardedVideoOffer)store.Offers[0];
        Pool.ShowDialog(store);
        play.Wait(Settled);

        // Both ways of leaving run on the same store, so the second pass also proves that the
        // returned row can be used again.
        foreach (var leave in new System.Action[] { () => play.Tap("InterludeClose"), () => play.Back() })
        {
            // The rows have folded after 0.7 seconds, and the two more end well inside the
            // five-second video.
            play.Tap(row.AcceptButton).Wait(Settled + 2f);
            leave();
            play.Wait(Settled);
            Assert.Null(store.Waiting);
            Assert.Equal(LangLibrary.GetText("IAP.TransactionCanceled"), play.Find("waitingText").GetComponent<KText>()!.Text);
            Assert.Null(Valmora.Engine.Scenes.FindObject("DesktopToast"));
            // The row stays folded behind the message and unfolds only once the message's button
            // is tapped.
            Assert.Equal(0f, row.Scale.Y);
            play.Tap("Button").Wait(Settled + 0.5f);

            Assert.Equal(500_000, GameSession.Current.Money);
            Assert.Equal((1, 1f, true), (store.Offers.Count, row.Scale.Y, TouchOn));
            Assert.Equal(KButton.States.Normal, row.AcceptButton.State);
            Assert.Null(Valmora.Engine.Scenes.FindObject("splash"));
        }
    });

    [Fact]
    public void The_close_button_and_the_back_key_close_the_store_whatever_its_offers() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        // A new store is made for each way of closing, and its handler is attached before it is
        // shown.
        foreach (var close in new System.Action[] { () => play.Tap("CloseButton"), () => play.Back() })
        {
            var store = StoreWithVideo();
            DialogResult? answer = null;
            store.OnCloseHandler += r => answer = r;
            Pool.ShowDialog(store);
            play.Wait(Settled);
            close();
            play.Wait(Settled);
            // The answer starts as null, so a handler that was not called fails here as well.
            Assert.Equal(DialogResult.Cancel, answer);
            Assert.Null(Pool.Current);
        }
    });
}
