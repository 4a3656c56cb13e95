/*
 * Gives the engine's bridge an object for each native class name, so that calls made by that name
 * reach desktop code. The parameterless Register supplies the SDL clipboard and the NotifySend
 * notifier and passes them to the other overload, which makes the registrations.
 */
using Valmora.Desktop.Plugins.GameService;

namespace Valmora.Desktop.Plugins;

/// <summary>Registers the desktop stand-ins of the phone's native plug-in classes with the engine's bridge.</summary>
internal static class StandIns
{
    public static void Register() => Register(new SdlClipboard(), new NotifySend());

    /// <summary>The stand-ins with the given clipboard and notifier, which tests replace.</summary>
    public static void Register(IClipboard clipboard, INotifier notifier)
    {
        EngineNativeBridge.Register(FoundationStandIn.ClassName, new FoundationStandIn());
        EngineNativeBridge.Register(NativeLogStandIn.ClassName, new NativeLogStandIn(NativeLogStandIn.ClassName));
        EngineNativeBridge.Register(LocalGameService.ClassName, new LocalGameService());
        EngineNativeBridge.Register(LocalGameService.LogClassName, new NativeLogStandIn(LocalGameService.LogClassName));
        EngineNativeBridge.Register(MediationStandIn.ClassName, new MediationStandIn());
        EngineNativeBridge.Register(NotificationsStandIn.ClassName, new NotificationsStandIn(notifier));
        EngineNativeBridge.Register(AlertStandIn.ClassName, new AlertStandIn());
        EngineNativeBridge.Register(ToastStandIn.ClassName, new ToastStandIn());
        EngineNativeBridge.Register(ShareStandIn.ClassName, new ShareStandIn(clipboard));
        EngineNativeBridge.Register(UtilityBridgeStandIn.ClassName, new UtilityBridgeStandIn());
        EngineNativeBridge.Register(ConsentDialogStandIn.ClassName, new ConsentDialogStandIn());
    }
}
