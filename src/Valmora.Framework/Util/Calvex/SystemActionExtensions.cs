using System;

namespace Calvex;

/// <summary>
/// Guarded invocation: a set callback is called and the answer is true; a missing one is skipped with false, or
/// fails with a null-reference error when the mode holds <see cref="LogMode.Error"/>.
/// </summary>
public static class SystemActionExtensions
{
    public static bool TryInvoke(this Action? callback, LogMode mode)
    {
        if (!IsSet(callback, mode))
        {
            return false;
        }

        callback!();
        return true;
    }

    public static bool TryInvoke<T>(this Action<T>? callback, T arg, LogMode mode)
    {
        if (!IsSet(callback, mode))
        {
            return false;
        }

        callback!(arg);
        return true;
    }

    public static bool TryInvoke<T1, T2>(this Action<T1, T2>? callback, T1 arg1, T2 arg2, LogMode mode)
    {
        if (!IsSet(callback, mode))
        {
            return false;
        }

        callback!(arg1, arg2);
        return true;
    }

    private static bool IsSet(Delegate? callback, LogMode mode)
    {
        if (callback is not null)
        {
            return true;
        }

        // Callers that ask for errors get the null-reference error that calling the missing callback would raise.
#pragma warning disable CA2201
        return (mode & LogMode.Error) != 0 ? throw new NullReferenceException("callback") : false;
#pragma warning restore CA2201
    }
}
