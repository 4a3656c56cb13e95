using System;

namespace Tween;

/// <summary>The channels a colour tween changes.</summary>
[Flags]
public enum ColorChannels
{
    None = 0,
    R = 1,
    G = 2,
    B = 4,
    A = 8,
    RGB = 7,
    RGBA = 15,
}
