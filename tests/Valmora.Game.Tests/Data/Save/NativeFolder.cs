using Orvo;
using Valmora.Engine;

namespace Valmora.Game.Tests.Data.Save;

/// <summary>A stand-in of the foundation's native class that names the launch's data folder as the storage folder.</summary>
internal sealed class NativeFolder(string folder) : INativeClass
{
    public static void Install() =>
        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new NativeFolder(Application.StorageFolder));

    public object? Call(string method, object?[] args) => method == "getInternalStoragePath" ? folder : null;
}
