namespace Orvo.NativeDialogs;

/// <summary>The platform's own modal alert with up to three buttons.</summary>
public abstract class AlertDialog
{
    private static AlertDialog? _instance;

    public static AlertDialog Instance
    {
        get
        {
            if (_instance is null)
            {
                OrvoFoundation.AssertStarted();
                _instance = new AlertDialog_Android();
            }

            return _instance;
        }
    }

    public static bool Supported => Instance.SupportedImpl;

    protected abstract bool SupportedImpl { get; }

    /// <summary>Shows the alert; <paramref name="callback"/>, when given, hears the pressed button once the platform reports it.</summary>
    public static void Show(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        Instance.ShowImpl(title, text, buttons, callback);

    /// <summary>An alert without a title.</summary>
    public static void Show(string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        Show(null, text, buttons, callback);

    protected abstract void ShowImpl(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback);
}
