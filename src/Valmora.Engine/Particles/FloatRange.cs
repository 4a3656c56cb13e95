using System;

namespace Valmora.Engine.Particles;

/// <summary>A value drawn evenly between two bounds for each new particle; equal bounds give a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Constant(float value) => new(value, value);

    public static implicit operator FloatRange(float value) => Constant(value);

    public float Sample(Random random) => Min + (Max - Min) * random.NextSingle();
}
