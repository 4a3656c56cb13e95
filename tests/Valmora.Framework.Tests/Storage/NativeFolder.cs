using Orvo;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Storage;

/// <summary>A stand-in of the foundation's native class that names the storage folder, as the desktop's does.</summary>
internal sealed class NativeFolder(string folder) : INativeClass
{
    public static void Install() => Install(Application.StorageFolder);

    public static void Install(string folder) =>
        NativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new NativeFolder(folder));

    public object? Call(string method, object?[] args) => method == "getInternalStoragePath" ? folder : null;
}
