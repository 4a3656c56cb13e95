using System;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Valmora.Framework.Tests.Audio;

/// <summary>Test tones, offline renders of the game's mixer and the measurements taken on them.</summary>
internal static class Sound
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>A stereo sine of <paramref name="hz"/> on the given sides, at <paramref name="amplitude"/>.</summary>
    public static AudioClip Tone(string name, float seconds, float hz = 440f, float amplitude = 0.5f, bool left = true, bool right = true)
    {
        var frames = (int)(seconds * Rate);
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            var x = amplitude * MathF.Sin(2f * MathF.PI * hz * i / Rate);
            samples[2 * i] = left ? x : 0f;
            samples[2 * i + 1] = right ? x : 0f;
        }

        return AudioClip.FromSamples(name, 2, samples);
    }

    /// <summary>A clip served at a resource path, as the game's sounds are.</summary>
    public static void Serve(string path, AudioClip clip) => Resources.Register(path, () => clip);

    /// <summary>Renders the mixer for this long, as the device would pull it.</summary>
    public static float[] Render(float seconds)
    {
        var mixer = AudioSystem.Mixer;
        var result = new float[(int)(seconds * Rate) * 2];
        const int Chunk = 1024;
        for (var at = 0; at < result.Length; at += Chunk)
        {
            mixer.PumpStreams();
            mixer.Render(result.AsSpan(at, Math.Min(Chunk, result.Length - at)));
        }

        return result;
    }

    /// <summary>The peak of one channel in a short window starting <paramref name="seconds"/> into a render.</summary>
    public static float PeakAt(float[] render, float seconds, int channel, float window = 0.01f)
    {
        var span = render.AsSpan((int)(seconds * Rate) * 2, (int)(window * Rate) * 2);
        var peak = 0f;
        for (var i = channel; i < span.Length; i += 2)
        {
            peak = MathF.Max(peak, MathF.Abs(span[i]));
        }

        return peak;
    }

    /// <summary>Amplitude of the <paramref name="hz"/> component of the left channel over a window (Goertzel).</summary>
    public static float Amplitude(float[] render, float from, float seconds, float hz)
    {
        var start = (int)(from * Rate);
        var n = (int)(seconds * Rate);
        var k = 2f * MathF.Cos(2f * MathF.PI * hz / Rate);
        float s1 = 0f, s2 = 0f;
        for (var i = 0; i < n; i++)
        {
            var s = render[2 * (start + i)] + (k * s1) - s2;
            s2 = s1;
            s1 = s;
        }

        return 2f * MathF.Sqrt(MathF.Max((s1 * s1) + (s2 * s2) - (k * s1 * s2), 0f)) / n;
    }
}
