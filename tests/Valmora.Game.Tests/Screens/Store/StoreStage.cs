using Pellan;

namespace Valmora.Game.Tests.Screens.Store;

/// <summary>Steps of play around the store and the purchase dialogs.</summary>
internal static class StoreStage
{
    /// <summary>Long enough for a dialog's opening or the rows' folding to end.</summary>
    public const float Settled = 0.7f;

    /// <summary>Past the end of the desktop's five-second interlude and the delivery of its result.</summary>
    public const float VideoDone = 5.4f;

    public static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    public static bool TouchOn => SceneController.Instance!.TouchEnabled;

    /// <summary>The store with its video row, as the game screen opens it when a video may be shown.</summary>
    public static BlackMarketDialog StoreWithVideo()
    {
        var store = BlackMarketDialog.Create();
        store.AddRewardedVideoRow();
        store.Panel.Sort();
        return store;
    }
}
