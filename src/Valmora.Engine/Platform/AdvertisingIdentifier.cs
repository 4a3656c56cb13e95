using System;

namespace Valmora.Engine;

/// <summary>The platform's advertising identifier, where there is one.</summary>
public static class AdvertisingIdentifier
{
    /// <summary>
    /// Asks for the identifier; the answer (identifier, tracking enabled, error text) comes later on the main
    /// thread. Returns false, and never answers, on a platform without one. Neither the desktop nor the headless
    /// host has one: the game identifies no player to advertisers.
    /// </summary>
    public static bool Request(Action<string?, bool, string?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return false;
    }
}
