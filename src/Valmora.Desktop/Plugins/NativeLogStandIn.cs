using System;
using System.Globalization;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// The desktop's org.orvo.foundation.Log, and the log classes of the other plug-ins: keeps the level the game sets;
/// the stand-ins write to the game's own log.
/// </summary>
internal sealed class NativeLogStandIn(string className) : Valmora.Engine.INativeClass
{
    public const string ClassName = "org.orvo.foundation.Log";

    /// <summary>Errors and warnings, until the game says otherwise.</summary>
    public int Level { get; private set; } = 2;

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "getLevel":
                return Level;
            case "setLevel":
                Level = args.Length > 0 ? Convert.ToInt32(args[0], CultureInfo.InvariantCulture) : Level;
                return null;
            default:
                throw new NotSupportedException($"{className} has no method '{method}'.");
        }
    }
}
