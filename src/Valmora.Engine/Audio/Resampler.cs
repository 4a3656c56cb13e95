/*
 * Converts interleaved samples to the mixer's rate by blending, per channel, the two input frames
 * around each output position.
 */
using System;

namespace Valmora.Engine.Audio;

/// <summary>Linear resampling of whole decoded clips, done once at load.</summary>
internal static class Resampler
{
    public static float[] ToMixerRate(float[] samples, int channels, int rate)
    {
        if (rate == AudioMixer.SampleRate || samples.Length == 0)
            return samples;
        var inFrames = samples.Length / channels;
        // Multiplies as long because the product can pass the int range; division rounds down, so
        // 3 frames at twice the mixer's rate give 1.
        var outFrames = (int)((long)inFrames * AudioMixer.SampleRate / rate);
        var result = new float[outFrames * channels];
        var step = rate / (double)AudioMixer.SampleRate;
        for (var f = 0; f < outFrames; f++)
        {
            var pos = f * step;
            var i = Math.Min((int)pos, inFrames - 1);
            // The last input frame has no successor, so it blends with itself.
            var j = Math.Min(i + 1, inFrames - 1);
            var t = (float)(pos - i);
            for (var c = 0; c < channels; c++)
                result[f * channels + c] = samples[i * channels + c] * (1 - t) + samples[j * channels + c] * t;
        }
        return result;
    }
}
