using System;

namespace NativeBridge.Android.Dialogs;

/// <summary>
/// The platform's data-protection consent dialog: a message with three tappable links in place of "{0}" (terms),
/// "{1}" (privacy) and "{2}" (info), and one confirm button. Initialise <see cref="EngineBridge"/> first.
/// </summary>
public static class GDPRDialog
{
    public const string ClassName = EngineBridge.PACKAGE_SPACE + ".dialogs.GDPRDialog";

    /// <summary>The engine's player class, whose static field names the activity a dialog belongs to.</summary>
    public const string PlayerClassName = "org.orvo.engine.Player";

    public static void Show(
        string title,
        string messageFormat,
        string terms,
        Action? termsAction,
        string privacy,
        Action? privacyAction,
        string info,
        Action? infoAction,
        string okButton,
        Action? okAction)
    {
        var dialog = new Orvo.NativeClass(ClassName);
        dialog.Call(
            "show",
            [
            CurrentActivity(),
            title,
            messageFormat,
            terms,
            EngineBridge.VoidActionToJavaObject(termsAction),
            privacy,
            EngineBridge.VoidActionToJavaObject(privacyAction),
            info,
            EngineBridge.VoidActionToJavaObject(infoAction),
            okButton,
            EngineBridge.VoidActionToJavaObject(okAction),
            ]);
    }

    // A platform without activities (the desktop) has no player class; the dialog then belongs to the window.
    private static object? CurrentActivity() => EngineNativeBridge.IsRegistered(PlayerClassName)
        ? EngineNativeBridge.CallStatic(PlayerClassName, "getStatic", ["currentActivity"])
        : null;
}
