using System;

namespace Tween;

/// <summary>The axes a position, rotation or scale tween changes; the others follow whatever else moves them.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    XY = 3,
    All = 7,
}
