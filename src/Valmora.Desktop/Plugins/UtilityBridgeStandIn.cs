using System;

namespace Valmora.Desktop.Plugins;

/// <summary>The desktop's org.calvex.EngineBridge: there is nothing to prepare, so init only remembers that it came.</summary>
internal sealed class UtilityBridgeStandIn : Valmora.Engine.INativeClass
{
    public const string ClassName = "org.calvex.EngineBridge";

    public bool Initialized { get; private set; }

    public object? Call(string method, object?[] args)
    {
        if (method != "init")
        {
            throw new NotSupportedException($"{ClassName} has no method '{method}'.");
        }

        Initialized = true;
        return null;
    }
}
