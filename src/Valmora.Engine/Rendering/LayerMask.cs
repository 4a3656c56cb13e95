/*
 * Builds and tests masks in which bit n stands for layer n; Of rejects layers outside 0 to 31
 * before shifting.
 */
using System;

namespace Valmora.Engine;

/// <summary>Bit masks over the 32 object layers, as cameras and touch layers use them.</summary>
public static class LayerMask
{
    public const int Everything = -1;
    public const int Nothing = 0;

    public static int Of(int layer) => 1 << CheckLayer(layer);

    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= Of(layer);
        }

        return mask;
    }

    /// <summary>
    /// Of(1, 3) is 2 | 8 = 10, so Except(1, 3) is every bit but those two; with no layers it equals
    /// Everything.
    /// </summary>
    public static int Except(params ReadOnlySpan<int> layers) => ~Of(layers);

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    internal static int CheckLayer(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
        return layer;
    }
}
