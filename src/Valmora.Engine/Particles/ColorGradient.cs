using System;
using System.Collections.Generic;

namespace Valmora.Engine.Particles;

/// <summary>A colour over a particle's life (0 at birth, 1 at death), blended between its keys.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] _keys;

    public ColorGradient(params IReadOnlyList<(float Time, Color Color)> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("a gradient needs at least one key", nameof(keys));
        _keys = [.. keys];
    }

    /// <summary>White to clear: a particle that fades out as it ages.</summary>
    public static ColorGradient FadeOut(Color color) => new((0f, color), (1f, color.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        if (t <= _keys[0].Time)
            return _keys[0].Color;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, color) = _keys[i];
            if (t <= time)
            {
                var (t0, c0) = _keys[i - 1];
                return Color.Lerp(c0, color, (t - t0) / MathF.Max(time - t0, 1e-6f));
            }
        }
        return _keys[^1].Color;
    }
}
