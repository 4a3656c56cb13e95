/*
 * Turns a native onComplete call into a typed call of a managed handler that also gets the proxy
 * and its attachment. A proxy is built with a handler, an attachment and either an explicit
 * interface name or the one AndroidCallbackInterfaces.Of gives for its number of values. When a
 * native call arrives, OnInvoke compares the method name, reads the arguments by position through
 * AndroidCallbackInterfaces.Arg and calls onComplete, which runs the handler. Other method names
 * go to Unknown. The classes differ only in how many values they carry, so a change to one usually
 * belongs in all of them.
 */
using Valmora.Engine;

namespace Orvo.Android;

/// <summary>
/// Handler proxies: like the callback proxies, but the handler also receives the proxy itself, which carries a
/// free <see cref="Attachment"/> of the caller's. A proxy of K values stands for AndroidCallbackProxyK.
/// </summary>
public class AndroidHandlerProxy<TAttachment> : NativeProxy
{
    /// <summary>
    /// May be null; a native completion is then accepted and ignored rather than reported as
    /// unknown.
    /// </summary>
    private readonly AndroidHandlerDelegate<TAttachment>? _handler;

    /// <summary>
    /// Use this form when the native side expects a particular interface whose method is still
    /// called onComplete.
    /// </summary>
    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    /// <summary>
    /// Of takes the number of callback values, not of type arguments: TAttachment is left out, so
    /// this class asks for 0.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(0), handler, attachment)
    {
    }

    /// <summary>
    /// Can be replaced after construction; a handler sees whatever is stored when it reads the
    /// property, not necessarily the value given to the constructor.
    /// </summary>
    public TAttachment Attachment { get; set; }

    /// <summary>
    /// Public, so managed code can also complete the proxy directly, without the name check in
    /// OnInvoke.
    /// </summary>
    public void onComplete() => _handler?.Invoke(this);

    protected override object? OnInvoke(string method, object?[] args)
    {
        // The C# method name doubles as the native one: renaming onComplete would change the name
        // matched here, and native calls to onComplete would go to Unknown.
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        onComplete();
        // The handler returns nothing, so there is no result to hand back to the native caller.
        return null;
    }
}

/// <summary>
/// One value plus the attachment. The count of type arguments selects the class, so this is a
/// separate type from the form without values.
/// </summary>
public class AndroidHandlerProxy<T1, TAttachment> : NativeProxy
{
    private readonly AndroidHandlerDelegate<T1, TAttachment>? _handler;

    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<T1, TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    /// <summary>
    /// With T1 and TAttachment there are two type arguments but one value, hence 1.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<T1, TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(1), handler, attachment)
    {
    }

    public TAttachment Attachment { get; set; }

    /// <summary>
    /// The handler gets the proxy before the value, in the order its delegate declares.
    /// </summary>
    public void onComplete(T1 arg1) => _handler?.Invoke(this, arg1);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        // Native arguments arrive as untyped objects; Arg is given the wanted type and a
        // zero-based position, so the first value is at 0.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0));
        return null;
    }
}

public class AndroidHandlerProxy<T1, T2, TAttachment> : NativeProxy
{
    private readonly AndroidHandlerDelegate<T1, T2, TAttachment>? _handler;

    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<T1, T2, TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    /// <summary>
    /// The number given to Of must agree with the positions read in OnInvoke: 2 here, with
    /// positions 0 and 1 below.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<T1, T2, TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(2), handler, attachment)
    {
    }

    public TAttachment Attachment { get; set; }

    public void onComplete(T1 arg1, T2 arg2) => _handler?.Invoke(this, arg1, arg2);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        // Both values are read before onComplete is entered, so an exception while reading one
        // means the handler is not run.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1));
        return null;
    }
}

public class AndroidHandlerProxy<T1, T2, T3, TAttachment> : NativeProxy
{
    private readonly AndroidHandlerDelegate<T1, T2, T3, TAttachment>? _handler;

    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<T1, T2, T3, TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    public AndroidHandlerProxy(AndroidHandlerDelegate<T1, T2, T3, TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(3), handler, attachment)
    {
    }

    public TAttachment Attachment { get; set; }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3) => _handler?.Invoke(this, arg1, arg2, arg3);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        // Type and position must move together: T3 belongs to position 2, one less than its
        // number.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2));
        return null;
    }
}

public class AndroidHandlerProxy<T1, T2, T3, T4, TAttachment> : NativeProxy
{
    private readonly AndroidHandlerDelegate<T1, T2, T3, T4, TAttachment>? _handler;

    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<T1, T2, T3, T4, TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    /// <summary>
    /// Four values select interface 4, although the class has five type arguments.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<T1, T2, T3, T4, TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(4), handler, attachment)
    {
    }

    public TAttachment Attachment { get; set; }

    /// <summary>
    /// Nothing records that a completion took place, so a second call runs the handler again.
    /// </summary>
    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => _handler?.Invoke(this, arg1, arg2, arg3, arg4);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        // Positions 0 to 3 are read; further entries in args would be ignored.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3));
        return null;
    }
}

public class AndroidHandlerProxy<T1, T2, T3, T4, T5, TAttachment> : NativeProxy
{
    private readonly AndroidHandlerDelegate<T1, T2, T3, T4, T5, TAttachment>? _handler;

    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<T1, T2, T3, T4, T5, TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    public AndroidHandlerProxy(AndroidHandlerDelegate<T1, T2, T3, T4, T5, TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(5), handler, attachment)
    {
    }

    public TAttachment Attachment { get; set; }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) => _handler?.Invoke(this, arg1, arg2, arg3, arg4, arg5);

    protected override object? OnInvoke(string method, object?[] args)
    {
        // The name is checked before args is touched, so an unknown method with a different
        // argument list does not reach the reads below.
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3), AndroidCallbackInterfaces.Arg<T5>(args, 4));
        return null;
    }
}

public class AndroidHandlerProxy<T1, T2, T3, T4, T5, T6, TAttachment> : NativeProxy
{
    private readonly AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, TAttachment>? _handler;

    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    /// <summary>
    /// Delegates to the longer constructor, which keeps the setting of handler and attachment in
    /// one place.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(6), handler, attachment)
    {
    }

    public TAttachment Attachment { get; set; }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6) => _handler?.Invoke(this, arg1, arg2, arg3, arg4, arg5, arg6);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        // Six values take positions 0 to 5, in the order of the type arguments.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3), AndroidCallbackInterfaces.Arg<T5>(args, 4), AndroidCallbackInterfaces.Arg<T6>(args, 5));
        return null;
    }
}

/// <summary>
/// The largest handler form, with seven values; the callback proxies go one further, to eight.
/// </summary>
public class AndroidHandlerProxy<T1, T2, T3, T4, T5, T6, T7, TAttachment> : NativeProxy
{
    private readonly AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, T7, TAttachment>? _handler;

    public AndroidHandlerProxy(string javaInterface, AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, T7, TAttachment>? handler, TAttachment attachment)
        : base(javaInterface)
    {
        _handler = handler;
        Attachment = attachment;
    }

    /// <summary>
    /// Passes 7, the value count, while the class itself has eight type arguments.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, T7, TAttachment>? handler, TAttachment attachment)
        : this(AndroidCallbackInterfaces.Of(7), handler, attachment)
    {
    }

    public TAttachment Attachment { get; set; }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7) => _handler?.Invoke(this, arg1, arg2, arg3, arg4, arg5, arg6, arg7);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return Unknown(method);
        }

        // The last value, T7, is at position 6; the attachment is never read from args because it
        // stays on the managed side.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3), AndroidCallbackInterfaces.Arg<T5>(args, 4), AndroidCallbackInterfaces.Arg<T6>(args, 5), AndroidCallbackInterfaces.Arg<T7>(args, 6));
        return null;
    }
}
