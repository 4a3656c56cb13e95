namespace Orvo.NativeDialogs;

/// <summary>The pressed button; yes and OK share a value, so a callback cannot tell them apart.</summary>
public enum AlertDialogResult
{
    None = 0,
    Ok = 1,
#pragma warning disable CA1069 // The platform answers 1 for both OK and yes.
    Yes = 1,
#pragma warning restore CA1069
    No = 2,
    Cancel = 3,
}
