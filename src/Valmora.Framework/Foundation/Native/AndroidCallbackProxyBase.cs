/*
 * Holds a callback of a fixed number of arguments behind a native interface name and runs it
 * through a typed Invoke. The base constructor receives the interface name, and the callback is
 * kept in the proxy. Native calls arrive at OnInvoke, which here passes each method name to
 * Unknown without touching the callback. A subclass therefore joins the two halves: it overrides
 * OnInvoke, recognises its own method name, turns the untyped arguments into typed ones and calls
 * Invoke.
 */
using Valmora.Engine;

namespace Orvo.Android;

/// <summary>A native callback interface of N arguments, calling its callback with them; the family runs from 0 to 8.</summary>
public class AndroidCallbackProxyBase : NativeProxy
{
    /// <summary>
    /// Null is allowed and means that nobody is listening; Invoke then does nothing.
    /// </summary>
    private readonly AndroidCallbackDelegate? _callback;

    /// <summary>
    /// The interface name is left to the creator or subclass, since no default is chosen at this
    /// level.
    /// </summary>
    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate? callback)
        : base(javaInterface) => _callback = callback;

    /// <summary>
    /// Runs the callback on the calling thread, so an exception it throws reaches whoever called
    /// Invoke.
    /// </summary>
    public void Invoke() => _callback?.Invoke();

    /// <summary>
    /// Knows no method name of its own. An override has to handle its names first and keep Unknown
    /// for the rest.
    /// </summary>
    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

/// <summary>
/// Shares only NativeProxy with the other arities; they do not inherit from one another, so a
/// change in behaviour has to be repeated in each class.
/// </summary>
public class AndroidCallbackProxyBase<T1> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1>? callback)
        : base(javaInterface) => _callback = callback;

    public void Invoke(T1 arg1) => _callback?.Invoke(arg1);

    /// <summary>
    /// The raw args are not read here; an override must convert args[0] to T1 before calling
    /// Invoke.
    /// </summary>
    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

public class AndroidCallbackProxyBase<T1, T2> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1, T2>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1, T2>? callback)
        : base(javaInterface) => _callback = callback;

    /// <summary>
    /// Values are passed on by position, so when T1 and T2 are the same type the compiler cannot
    /// catch a swap.
    /// </summary>
    public void Invoke(T1 arg1, T2 arg2) => _callback?.Invoke(arg1, arg2);

    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

public class AndroidCallbackProxyBase<T1, T2, T3> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1, T2, T3>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1, T2, T3>? callback)
        : base(javaInterface) => _callback = callback;

    public void Invoke(T1 arg1, T2 arg2, T3 arg3) => _callback?.Invoke(arg1, arg2, arg3);

    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

public class AndroidCallbackProxyBase<T1, T2, T3, T4> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1, T2, T3, T4>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4>? callback)
        : base(javaInterface) => _callback = callback;

    public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => _callback?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>
    /// An override for this arity has four values to unpack, from args[0] to args[3].
    /// </summary>
    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

public class AndroidCallbackProxyBase<T1, T2, T3, T4, T5> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1, T2, T3, T4, T5>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5>? callback)
        : base(javaInterface) => _callback = callback;

    public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) => _callback?.Invoke(arg1, arg2, arg3, arg4, arg5);

    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

public class AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>? callback)
        : base(javaInterface) => _callback = callback;

    public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6) => _callback?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6);

    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

public class AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>? callback)
        : base(javaInterface) => _callback = callback;

    public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7) => _callback?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7);

    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}

public class AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7, T8> : NativeProxy
{
    private readonly AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>? _callback;

    public AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>? callback)
        : base(javaInterface) => _callback = callback;

    /// <summary>
    /// Eight values is the largest form here; a longer callback needs both a new class and a
    /// matching delegate.
    /// </summary>
    public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7, T8 arg8) => _callback?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7, arg8);

    protected override object? OnInvoke(string method, object?[] args) => Unknown(method);
}
