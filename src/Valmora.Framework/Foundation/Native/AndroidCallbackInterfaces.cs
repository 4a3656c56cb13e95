using System;

namespace Orvo.Android;

/// <summary>The native callback interfaces of the proxies, and how their arguments arrive.</summary>
public static class AndroidCallbackInterfaces
{
    public const string Prefix = "org.orvo.foundation.callbacks.AndroidCallbackProxy";

    /// <summary>The interface whose onComplete takes <paramref name="arguments"/> values.</summary>
    public static string Of(int arguments) => Prefix + arguments.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The argument at <paramref name="index"/> as a T; a missing one is T's default, a number of another width is converted.</summary>
    public static T Arg<T>(object?[] args, int index) => index >= args.Length || args[index] is null
        ? default!
        : args[index] is T value ? value : (T)Convert.ChangeType(args[index]!, typeof(T), System.Globalization.CultureInfo.InvariantCulture);
}
