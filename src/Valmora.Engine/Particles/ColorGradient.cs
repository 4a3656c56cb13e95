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
        var i = LifetimeKeys.Locate(_keys, t, out var fraction);
        if (i == 0)
            return _keys[0].Color;
        return i == _keys.Length ? _keys[^1].Color : Color.Lerp(_keys[i - 1].Color, _keys[i].Color, fraction);
    }
}
