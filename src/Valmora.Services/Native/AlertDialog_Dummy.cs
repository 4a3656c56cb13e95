namespace Orvo.NativeDialogs;

/// <summary>The kind for a platform without native alerts: answers <see cref="AlertDialogResult.None"/> at once.</summary>
public sealed class AlertDialog_Dummy : AlertDialog
{
    protected override bool SupportedImpl => false;

    protected override void ShowImpl(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        callback?.Invoke(AlertDialogResult.None);
}
