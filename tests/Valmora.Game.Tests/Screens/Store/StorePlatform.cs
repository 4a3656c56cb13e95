using Orvo;
using Orvo.Ads;
using Valmora.Desktop.Plugins;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Hud;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Store;

/// <summary>
/// The HUD's world on the desktop's stand-ins with the framework and the advertising wrapper running, so that the
/// rewarded video is the desktop's five-second interlude. Clipboard and notifier only take what they are given.
/// </summary>
internal sealed class StorePlatform : IClipboard, INotifier
{
    public static Play Start(Play play, bool ads = true)
    {
        var platform = new StorePlatform();
        StandIns.Register(platform, platform);
        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new DataFolderFoundation());
        OrvoFoundation.CreateHost().BuildAndRun();
        CoreTemplate.Register();
        _ = Orvo.Game.Instance;
        if (ads)
        {
            AdManager.Run(AppProfile.Instance.Ads);
        }

        return play.WithHudWorld();
    }

    public bool SetText(string text) => true;

    public void Show(string title, string text)
    {
    }

    /// <summary>Names the launch's data folder as the internal storage.</summary>
    private sealed class DataFolderFoundation : INativeClass
    {
        public object? Call(string method, object?[] args) =>
            method is "getInternalStoragePath" or "getExternalStoragePath" ? Application.StorageFolder : null;
    }
}
