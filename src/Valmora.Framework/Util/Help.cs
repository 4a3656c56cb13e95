using System;

namespace Orvo;

/// <summary>Shared utilities of the framework and the game.</summary>
public static partial class Help
{
    private static Random? _random;

    /// <summary>The one generator that the framework and most game code share, made on first use.</summary>
    public static Random Random => _random ??= new Random();
}
