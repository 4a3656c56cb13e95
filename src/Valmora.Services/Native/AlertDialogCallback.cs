using Orvo.Android;
using Valmora.Engine;

namespace Orvo.NativeDialogs;

/// <summary>The native alert's answer interface: onResult(int) passes the pressed button on, in the caller's thread.</summary>
public sealed class AlertDialogCallback : NativeProxy
{
    public const string JavaInterface = "org.orvo.foundation.dialogs.AlertDialogCallback";

    private readonly AlertDialogDelegate? _callback;

    public AlertDialogCallback(AlertDialogDelegate? callback)
        : base(JavaInterface) => _callback = callback;

    public void onResult(int result) => _callback?.Invoke((AlertDialogResult)result);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onResult))
        {
            return Unknown(method);
        }

        onResult(AndroidCallbackInterfaces.Arg<int>(args, 0));
        return null;
    }
}
