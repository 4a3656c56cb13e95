using System;

namespace Valmora.Engine.Particles;

/// <summary>A colour drawn between two colours (one random blend) for each new particle.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static ColorRange Constant(Color color) => new(color, color);

    public static implicit operator ColorRange(Color color) => Constant(color);

    public Color Sample(Random random) => Color.Lerp(A, B, random.NextSingle());
}
