namespace Orvo.NativeDialogs;

/// <summary>The button sets of the native alert.</summary>
public enum AlertDialogButtons
{
    Ok = 0,
    OkCancal = 1,
    YesNo = 2,
    YesNoCancel = 3,
}
