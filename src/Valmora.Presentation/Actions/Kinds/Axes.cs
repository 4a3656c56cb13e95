using System;

namespace Pellan;

/// <summary>The axes a scale action drives; the others keep whatever value they have meanwhile.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = 7,
}
