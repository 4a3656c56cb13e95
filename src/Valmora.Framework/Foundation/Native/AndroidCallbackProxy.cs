/*
 * Turns a native call, which arrives as a method name and an untyped array, into a typed C#
 * callback. OnInvoke compares the name with onComplete, converts each array element through
 * AndroidCallbackInterfaces.Arg and calls the typed onComplete, which passes the values to the
 * base class's Invoke. Other names go to the base class. The classes repeat this pattern for zero
 * to eight values, so a change to the routing in one has to be made in all of them.
 */
namespace Orvo.Android;

/// <summary>
/// The callback proxies the native side calls back through onComplete; made with only a callback, a proxy of N
/// arguments stands for the interface org.orvo.foundation.callbacks.AndroidCallbackProxyN.
/// </summary>
public class AndroidCallbackProxy : AndroidCallbackProxyBase
{
    /// <summary>
    /// For a callback interface with a name of its own. OnInvoke still routes only onComplete, so
    /// the interface's method must have that name or the call falls through to the base class.
    /// </summary>
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate? callback)
        : base(AndroidCallbackInterfaces.Of(0), callback)
    {
    }

    /// <summary>
    /// The lower-case name is part of the contract: OnInvoke compares the incoming name with
    /// nameof(onComplete), so renaming this method changes which native call is accepted.
    /// </summary>
    public void onComplete() => Invoke();

    protected override object? OnInvoke(string method, object?[] args)
    {
        // The comparison is exact and case-sensitive, so "OnComplete" would go to the base class.
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // Whatever args holds is ignored here, since this callback takes no values.
        onComplete();
        // The callback returns void, so null is the answer to the native call.
        return null;
    }
}

/// <summary>
/// The number given to Of must equal the count of type parameters, here 1, because it selects the
/// native interface whose onComplete passes that many values.
/// </summary>
public class AndroidCallbackProxy<T1> : AndroidCallbackProxyBase<T1>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1>? callback)
        : base(AndroidCallbackInterfaces.Of(1), callback)
    {
    }

    public void onComplete(T1 arg1) => Invoke(arg1);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // A number of another width is converted: with T1 as long, a boxed int 5 does not match
        // the type and becomes 5L through Convert.ChangeType.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0));
        return null;
    }
}

public class AndroidCallbackProxy<T1, T2> : AndroidCallbackProxyBase<T1, T2>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1, T2>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2>? callback)
        : base(AndroidCallbackInterfaces.Of(2), callback)
    {
    }

    public void onComplete(T1 arg1, T2 arg2) => Invoke(arg1, arg2);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // A short array is accepted: for string and int, an array holding only "ok" gives "ok" and
        // 0, because index 1 lies past its end.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1));
        return null;
    }
}

public class AndroidCallbackProxy<T1, T2, T3> : AndroidCallbackProxyBase<T1, T2, T3>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1, T2, T3>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3>? callback)
        : base(AndroidCallbackInterfaces.Of(3), callback)
    {
    }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3) => Invoke(arg1, arg2, arg3);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // A null element counts as missing: with T3 as bool, a null at index 2 arrives as false,
        // and with a reference type it stays null.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2));
        return null;
    }
}

public class AndroidCallbackProxy<T1, T2, T3, T4> : AndroidCallbackProxyBase<T1, T2, T3, T4>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4>? callback)
        : base(AndroidCallbackInterfaces.Of(4), callback)
    {
    }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => Invoke(arg1, arg2, arg3, arg4);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // Conversion to a narrower type is checked: with T4 as int, a boxed long 7 becomes 7,
        // while a long beyond int's range throws OverflowException instead of wrapping.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3));
        return null;
    }
}

public class AndroidCallbackProxy<T1, T2, T3, T4, T5> : AndroidCallbackProxyBase<T1, T2, T3, T4, T5>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5>? callback)
        : base(AndroidCallbackInterfaces.Of(5), callback)
    {
    }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) => Invoke(arg1, arg2, arg3, arg4, arg5);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // The arguments are converted from left to right before onComplete is entered, so if one
        // conversion throws, the callback does not run with only part of its values.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3), AndroidCallbackInterfaces.Arg<T5>(args, 4));
        return null;
    }
}

public class AndroidCallbackProxy<T1, T2, T3, T4, T5, T6> : AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>? callback)
        : base(AndroidCallbackInterfaces.Of(6), callback)
    {
    }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6) => Invoke(arg1, arg2, arg3, arg4, arg5, arg6);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // Only indexes 0 to 5 are read, so a seventh element in the array would be ignored without
        // an error.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3), AndroidCallbackInterfaces.Arg<T5>(args, 4), AndroidCallbackInterfaces.Arg<T6>(args, 5));
        return null;
    }
}

public class AndroidCallbackProxy<T1, T2, T3, T4, T5, T6, T7> : AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>? callback)
        : base(AndroidCallbackInterfaces.Of(7), callback)
    {
    }

    /// <summary>
    /// Public, so C# code can also call it directly with typed values; that path skips the name
    /// check and the conversions in OnInvoke.
    /// </summary>
    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7) => Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // Each index is one less than the number of its type parameter. The two must stay paired,
        // since a wrong index could still convert and deliver the value in the wrong place.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3), AndroidCallbackInterfaces.Arg<T5>(args, 4), AndroidCallbackInterfaces.Arg<T6>(args, 5), AndroidCallbackInterfaces.Arg<T7>(args, 6));
        return null;
    }
}

/// <summary>
/// The largest count covered. A ninth value would need a matching delegate and base class as well
/// as a proxy, and a native interface whose name ends in 9.
/// </summary>
public class AndroidCallbackProxy<T1, T2, T3, T4, T5, T6, T7, T8> : AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7, T8>
{
    public AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>? callback)
        : base(javaInterface, callback)
    {
    }

    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>? callback)
        : base(AndroidCallbackInterfaces.Of(8), callback)
    {
    }

    public void onComplete(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7, T8 arg8) => Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7, arg8);

    protected override object? OnInvoke(string method, object?[] args)
    {
        if (method != nameof(onComplete))
        {
            return base.OnInvoke(method, args);
        }

        // Values keep the array's order, so element 7 becomes arg8.
        onComplete(AndroidCallbackInterfaces.Arg<T1>(args, 0), AndroidCallbackInterfaces.Arg<T2>(args, 1), AndroidCallbackInterfaces.Arg<T3>(args, 2), AndroidCallbackInterfaces.Arg<T4>(args, 3), AndroidCallbackInterfaces.Arg<T5>(args, 4), AndroidCallbackInterfaces.Arg<T6>(args, 5), AndroidCallbackInterfaces.Arg<T7>(args, 6), AndroidCallbackInterfaces.Arg<T8>(args, 7));
        return null;
    }
}
