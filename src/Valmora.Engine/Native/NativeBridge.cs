using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// Routes calls meant for native platform classes, by class name and method name, to registered stand-ins. A call
/// to an unregistered class is logged as a warning and answers null (the caller's default), so services degrade
/// as on a device without the plug-in.
/// </summary>
public static class NativeBridge
{
    private static readonly Dictionary<string, INativeClass> Classes = new(StringComparer.Ordinal);

    public static void Register(string className, INativeClass standIn) => Classes[className] = standIn;

    public static void Unregister(string className) => Classes.Remove(className);

    public static bool IsRegistered(string className) => Classes.ContainsKey(className);

    public static object? CallStatic(string className, string method, params object?[] args)
    {
        if (!Classes.TryGetValue(className, out var target))
        {
            Log.Warning($"No native class '{className}' for '{method}'.");
            return null;
        }

        try
        {
            return target.Call(method, args);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{className}.{method}");
            return null;
        }
    }

    /// <summary>The call's answer as T, or <paramref name="fallback"/> when it is null or of another type.</summary>
    public static T CallStatic<T>(string className, string method, T fallback, params object?[] args) =>
        CallStatic(className, method, args) is T value ? value : fallback;
}
