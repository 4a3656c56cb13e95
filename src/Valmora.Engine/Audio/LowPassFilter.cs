using System;

namespace Valmora.Engine.Audio;

/// <summary>A stereo two-pole low-pass (12 dB per octave, Butterworth Q); transparent at its top cutoff.</summary>
internal sealed class LowPassFilter
{
    public const float OpenHz = 0.45f * AudioMixer.SampleRate;

    private const float Q = 0.7071f;

    private float _b0, _b1, _b2, _a1, _a2;
    private float _cutoff;
    private float _x1L, _x2L, _y1L, _y2L, _x1R, _x2R, _y1R, _y2R;

    /// <summary>Filters in place; a cutoff at (or, after blending on a log scale, a hair under) the top is a no-op.</summary>
    public void Process(Span<float> stereo, float cutoffHz)
    {
        if (cutoffHz >= OpenHz - 1f)
        {
            Reset();
            return;
        }
        SetCutoff(cutoffHz);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            stereo[i] = Step(stereo[i], ref _x1L, ref _x2L, ref _y1L, ref _y2L);
            stereo[i + 1] = Step(stereo[i + 1], ref _x1R, ref _x2R, ref _y1R, ref _y2R);
        }
    }

    private float Step(float x, ref float x1, ref float x2, ref float y1, ref float y2)
    {
        var y = _b0 * x + _b1 * x1 + _b2 * x2 - _a1 * y1 - _a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private void SetCutoff(float hz)
    {
        if (MathF.Abs(hz - _cutoff) < 0.5f)
            return;
        _cutoff = hz;
        var w = 2f * MathF.PI * MathF.Max(hz, 10f) / AudioMixer.SampleRate;
        var alpha = MathF.Sin(w) / (2f * Q);
        var cos = MathF.Cos(w);
        var a0 = 1f + alpha;
        _b1 = (1f - cos) / a0;
        _b0 = _b2 = _b1 / 2f;
        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
    }

    private void Reset() => _x1L = _x2L = _y1L = _y2L = _x1R = _x2R = _y1R = _y2R = 0f;
}
