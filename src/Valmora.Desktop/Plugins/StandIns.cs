using Valmora.Desktop.Plugins.GameService;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>Registers the desktop stand-ins of the phone's native plug-in classes with the engine's bridge.</summary>
internal static class StandIns
{
    public static void Register()
    {
        NativeBridge.Register(FoundationStandIn.ClassName, new FoundationStandIn());
        NativeBridge.Register(NativeLogStandIn.ClassName, new NativeLogStandIn(NativeLogStandIn.ClassName));
        NativeBridge.Register(LocalGameService.ClassName, new LocalGameService());
        NativeBridge.Register(LocalGameService.LogClassName, new NativeLogStandIn(LocalGameService.LogClassName));
    }
}
