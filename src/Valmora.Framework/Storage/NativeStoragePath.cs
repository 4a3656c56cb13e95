using Valmora.Engine;

namespace Orvo.IO;

/// <summary>
/// The application's storage folders as the foundation's native class reports them. They are asked directly, so
/// they are available from the first frame, before the framework has started (the player profile loads then).
/// Without the native class the engine's persistent data folder serves for both.
/// </summary>
public static class NativeStoragePath
{
    public const string FoundationClass = "org.orvo.foundation.Foundation";

    public static string Internal => Ask("getInternalStoragePath");

    public static string External => Ask("getExternalStoragePath");

    private static string Ask(string method) =>
        NativeBridge.IsRegistered(FoundationClass) && NativeBridge.CallStatic<string?>(FoundationClass, method, null) is { Length: > 0 } path
            ? path
            : EngineApplication.StorageFolder;
}
