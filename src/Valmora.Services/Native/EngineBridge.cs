using System;
using Valmora.Engine;

namespace NativeBridge.Android;

/// <summary>
/// The utility package's own native plug-in: initialised once, and the maker of the callback proxies through
/// which the plug-in calls back.
/// </summary>
public static partial class EngineBridge
{
    public const string PACKAGE_SPACE = "org.calvex";
    public const string ClassName = PACKAGE_SPACE + ".EngineBridge";

    private static bool _initialized;

    /// <summary>Prepares the plug-in on the first call; later calls only log.</summary>
    public static void Initialize()
    {
        if (_initialized)
        {
            Log.Warning($"{nameof(EngineBridge)} already inited");
            return;
        }

        _initialized = true;
        EngineNativeBridge.CallStatic(ClassName, "init");
    }

    public static bool AssertInitialized(bool logError)
    {
        if (!_initialized && logError)
        {
            Log.Error($"{nameof(EngineBridge)} not initialized");
        }

        return _initialized;
    }

    public static NativeProxy VoidActionToJavaObject(Action? callback) => new CallbackVoidHandler(callback);

    public static NativeProxy BoolActionToJavaObject(Action<bool>? callback) => new CallbackBooleanHandler(callback);

    public static NativeProxy CustomActionToJavaObject<T>(Action<T?>? callback) => new CallbackJsonHandler<T>(callback);

    /// <summary>The interface name of a callback kind in the plug-in's package.</summary>
    private static string Interface(string name) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}." + name, PACKAGE_SPACE);
}
