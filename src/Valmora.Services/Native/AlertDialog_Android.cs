namespace Orvo.NativeDialogs;

/// <summary>The alert through the maker's native class, answered through <see cref="AlertDialogCallback"/>.</summary>
public sealed class AlertDialog_Android : AlertDialog
{
    public const string ClassName = "org.orvo.foundation.dialogs.AlertDialog";

    private readonly NativeClass _class = new(ClassName);

    protected override bool SupportedImpl => true;

    protected override void ShowImpl(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        _class.Call("show", [title, text, (int)buttons, new AlertDialogCallback(callback)]);
}
