using System;
using System.Collections.Generic;

namespace Valmora.Engine.Particles;

/// <summary>A factor over a particle's life (0 at birth, 1 at death), straight lines between its keys.</summary>
public sealed class LifetimeCurve
{
    private readonly (float Time, float Value)[] _keys;

    /// <summary>Keys in time order; before the first and after the last the curve holds their values.</summary>
    public LifetimeCurve(params IReadOnlyList<(float Time, float Value)> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("a curve needs at least one key", nameof(keys));
        _keys = [.. keys];
    }

    public float Evaluate(float t)
    {
        var i = LifetimeKeys.Locate(_keys, t, out var fraction);
        if (i == 0)
            return _keys[0].Value;
        if (i == _keys.Length)
            return _keys[^1].Value;
        var (before, after) = (_keys[i - 1].Value, _keys[i].Value);
        return before + (after - before) * fraction;
    }
}
