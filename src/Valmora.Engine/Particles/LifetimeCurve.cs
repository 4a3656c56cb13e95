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
        if (t <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, value) = _keys[i];
            if (t <= time)
            {
                var (t0, v0) = _keys[i - 1];
                return v0 + (value - v0) * (t - t0) / MathF.Max(time - t0, 1e-6f);
            }
        }
        return _keys[^1].Value;
    }
}
