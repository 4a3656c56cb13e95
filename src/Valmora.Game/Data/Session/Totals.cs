using System;

namespace Valmora.Game;

/// <summary>Sums of the 32-bit totals that stop at the ends of their range instead of wrapping round.</summary>
public static class Totals
{
    public static int Add(int total, long amount) => Clamp(total + amount);

    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
