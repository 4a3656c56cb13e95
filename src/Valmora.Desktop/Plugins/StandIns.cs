using Valmora.Desktop.Plugins.GameService;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>Registers the desktop stand-ins of the phone's native plug-in classes with the engine's bridge.</summary>
internal static class StandIns
{
    public static void Register() => Register(new SdlClipboard(), new NotifySend());

    /// <summary>The stand-ins with the given clipboard and notifier, which tests replace.</summary>
    public static void Register(IClipboard clipboard, INotifier notifier)
    {
        NativeBridge.Register(FoundationStandIn.ClassName, new FoundationStandIn());
        NativeBridge.Register(NativeLogStandIn.ClassName, new NativeLogStandIn(NativeLogStandIn.ClassName));
        NativeBridge.Register(LocalGameService.ClassName, new LocalGameService());
        NativeBridge.Register(LocalGameService.LogClassName, new NativeLogStandIn(LocalGameService.LogClassName));
        NativeBridge.Register(MediationStandIn.ClassName, new MediationStandIn());
        NativeBridge.Register(NotificationsStandIn.ClassName, new NotificationsStandIn(notifier));
        NativeBridge.Register(AlertStandIn.ClassName, new AlertStandIn());
        NativeBridge.Register(ToastStandIn.ClassName, new ToastStandIn());
        NativeBridge.Register(ShareStandIn.ClassName, new ShareStandIn(clipboard));
        NativeBridge.Register(UtilityBridgeStandIn.ClassName, new UtilityBridgeStandIn());
        NativeBridge.Register(ConsentDialogStandIn.ClassName, new ConsentDialogStandIn());
    }
}
