using System;

namespace Valmora.Engine;

/// <summary>
/// A callback object handed to a native call, standing for a platform interface (by its full name). The stand-in
/// calls it back by method name; subclasses route the names they implement.
/// </summary>
public abstract class NativeProxy
{
    protected NativeProxy(string interfaceName) => InterfaceName = interfaceName;

    public string InterfaceName { get; }

    /// <summary>Calls a method of the interface; an unknown name is logged and answered with null.</summary>
    public object? Invoke(string method, params object?[] args)
    {
        try
        {
            return OnInvoke(method, args);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            return null;
        }
    }

    protected abstract object? OnInvoke(string method, object?[] args);

    /// <summary>For subclasses: the answer to a method they do not implement.</summary>
    protected object? Unknown(string method)
    {
        Log.Warning($"{InterfaceName} has no method '{method}'.");
        return null;
    }
}
