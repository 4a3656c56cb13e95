namespace Orvo.NativeDialogs;

public delegate void AlertDialogDelegate(AlertDialogResult result);
