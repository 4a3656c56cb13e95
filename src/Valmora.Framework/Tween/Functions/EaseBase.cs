using System;

namespace Ease;

/// <summary>Constants of the easing functions, as single-precision floats.</summary>
public abstract class EaseBase
{
    public const float TWO_PI = MathF.PI * 2f;
    public const float HALF_PI = MathF.PI / 2f;
}
