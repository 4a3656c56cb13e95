using System;

namespace Valmora.Engine.Audio;

/// <summary>
/// Keeps the master under full scale however many sounds pile up: a fast-attack, slow-release gain rider to a
/// threshold, then a soft knee that bends whatever still overshoots smoothly toward 1 instead of clipping it.
/// </summary>
internal sealed class SoftLimiter
{
    private const float Threshold = 0.89f;
    private const float Knee = 0.8f;
    private static readonly float Release = 1f - MathF.Exp(-1f / (0.15f * AudioMixer.SampleRate));

    private float _envelope;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _envelope = peak > _envelope ? peak : _envelope + (peak - _envelope) * Release;
            var gain = _envelope > Threshold ? Threshold / _envelope : 1f;
            stereo[i] = Shape(stereo[i] * gain);
            stereo[i + 1] = Shape(stereo[i + 1] * gain);
        }
    }

    private static float Shape(float x)
    {
        var a = MathF.Abs(x);
        if (a <= Knee)
            return x;
        var bent = Knee + (1f - Knee) * MathF.Tanh((a - Knee) / (1f - Knee));
        return MathF.CopySign(bent, x);
    }
}
