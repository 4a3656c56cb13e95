/*
 * Turns answers from the native side into managed delegates. The share proxy hands a converting
 * lambda to its base class, while the two gallery proxies name a Java interface and receive calls
 * by method name in OnInvoke, which unpacks the arguments and calls onComplete. Ints are cast to
 * the enums without a range check, so a number with no member reaches the callback unchanged.
 */
using Orvo.Android;
using Valmora.Engine;

namespace Orvo;

public sealed partial class Sharing_Android
{
    /// <summary>The framework's one-argument callback: the native int is passed on as a <see cref="SharingResult"/>.</summary>
    public sealed class SharingResultDelegateProxy : AndroidCallbackProxy<int>
    {
        /// <summary>
        /// A null callback stays null for the base class; wrapping it would give a lambda that
        /// fails when the answer arrives.
        /// </summary>
        public SharingResultDelegateProxy(SharingResultDelegate? callback)
            : base(callback is null ? null : result => callback((SharingResult)result))
        {
        }
    }

    /// <summary>The gallery's answer: the result and the stored item's identifier.</summary>
    public sealed class GalleryResultDelegateProxy : NativeProxy
    {
        public const string JavaInterface = "org.orvo.foundation.dialogs.GalleryCallback";

        private readonly GalleryResultDelegate? _callback;

        public GalleryResultDelegateProxy(GalleryResultDelegate? callback)
            : base(JavaInterface) => _callback = callback;

        /// <summary>
        /// For example, result 1 arrives as Ok and 102 as Unauthorized; the uri is passed on even
        /// when the result is not Ok.
        /// </summary>
        public void onComplete(int result, string? uri) => _callback?.Invoke((SharingResult)result, uri);

        protected override object? OnInvoke(string method, object?[] args)
        {
            // The C# method name doubles as the name expected from the native side, so renaming
            // onComplete, even just its casing, would send its calls to Unknown.
            if (method != nameof(onComplete))
            {
                return Unknown(method);
            }

            // Argument order is fixed: the result at 0, the uri at 1.
            onComplete(AndroidCallbackInterfaces.Arg<int>(args, 0), AndroidCallbackInterfaces.Arg<string?>(args, 1));
            return null;
        }
    }

    /// <summary>The gallery permission's answer; no operation here asks for it.</summary>
    public sealed class GalleryPermissionDelegateProxy : NativeProxy
    {
        public const string JavaInterface = "org.orvo.foundation.dialogs.GalleryPermissionsCallback";

        private readonly GalleryPermissionDelegate? _callback;

        public GalleryPermissionDelegateProxy(GalleryPermissionDelegate? callback)
            : base(JavaInterface) => _callback = callback;

        /// <summary>
        /// Status 0 arrives as Unauthorized, 1 as Granted and 2 as Denied.
        /// </summary>
        public void onComplete(int status) => _callback?.Invoke((GalleryPermissionStatus)status);

        protected override object? OnInvoke(string method, object?[] args)
        {
            if (method != nameof(onComplete))
            {
                return Unknown(method);
            }

            onComplete(AndroidCallbackInterfaces.Arg<int>(args, 0));
            return null;
        }
    }
}
