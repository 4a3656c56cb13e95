/*
 * Supplies the audio tests with clips, sources and measurements. A test builds a tone or loads a
 * fixture, plays it through Source, advances the shared mixer with Render and reads the result
 * with Peak or Amplitude. Buffers are interleaved stereo, left sample first, so frame i starts at
 * index 2 * i.
 */
using System;
using System.IO;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Valmora.Desktop.Tests.Audio;

/// <summary>Test tones, offline renders of the game's mixer and the measurements taken on them.</summary>
internal static class Signals
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>A stereo tone: a sine of <paramref name="hz"/> on the given sides only.</summary>
    public static AudioClip Tone(string name, float hz, float amplitude, float seconds, bool left = true, bool right = true, float phase = 0f)
    {
        var frames = (int)(seconds * Rate);
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            var x = amplitude * MathF.Sin(phase + 2f * MathF.PI * hz * i / Rate);
            samples[2 * i] = left ? x : 0f;
            samples[2 * i + 1] = right ? x : 0f;
        }
        return AudioClip.FromSamples(name, 2, samples);
    }

    public static AudioClip Sum(string name, AudioClip a, AudioClip b)
    {
        // Samples must be present, so the inputs have to be decoded clips and not streamed ones.
        var x = a.Samples!;
        var y = b.Samples!;
        // The longer clip is cut to the shorter. Stored 16-bit values are added as integers, which
        // cannot overflow here, and divided by full scale to return to floats.
        var sum = new float[Math.Min(x.Length, y.Length)];
        for (var i = 0; i < sum.Length; i++)
            sum[i] = (x[i] + y[i]) / ClipSound.FullScale;
        return AudioClip.FromSamples(name, 2, sum);
    }

    public static AudioClip Fixture(string file, bool stream) =>
        OggClips.Load(file, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", file)), stream);

    /// <summary>Renders <paramref name="seconds"/> of the game's mixer, decoding streamed music as it goes.</summary>
    public static float[] Render(float seconds)
    {
        var mixer = AudioSystem.Mixer;
        var result = new float[(int)(seconds * Rate) * 2];
        const int Chunk = 2048;
        for (var at = 0; at < result.Length; at += Chunk)
        {
            // Streams are pumped before each chunk so that decoded music is ready when the mixer
            // asks; a chunk is 1024 frames, the last one possibly shorter.
            mixer.PumpStreams();
            mixer.Render(result.AsSpan(at, Math.Min(Chunk, result.Length - at)));
        }
        return result;
    }

    public static float Peak(ReadOnlySpan<float> stereo, int channel)
    {
        var peak = 0f;
        // Stepping by two from the channel index stays on one side; an empty span gives zero.
        for (var i = channel; i < stereo.Length; i += 2)
            peak = MathF.Max(peak, MathF.Abs(stereo[i]));
        return peak;
    }

    /// <summary>Amplitude of the <paramref name="hz"/> component of one channel (Goertzel).</summary>
    public static float Amplitude(ReadOnlySpan<float> stereo, int channel, float hz)
    {
        var n = stereo.Length / 2;
        var k = 2f * MathF.Cos(2f * MathF.PI * hz / Rate);
        float s1 = 0f, s2 = 0f;
        for (var i = 0; i < n; i++)
        {
            var s = stereo[2 * i + channel] + k * s1 - s2;
            s2 = s1;
            s1 = s;
        }
        // Rounding can make this slightly negative when the component is absent, hence the clamp
        // before the root. A sine of amplitude 0.3 gives a root near 0.15 * n, which the factor 2
        // / n turns back into 0.3.
        var power = s1 * s1 + s2 * s2 - k * s1 * s2;
        return 2f * MathF.Sqrt(MathF.Max(power, 0f)) / n;
    }

    /// <summary>
    /// Loops by default, so a tone shorter than the render does not fall silent during a
    /// measurement.
    /// </summary>
    public static AudioSource Source(string group, AudioClip clip, bool loop = true)
    {
        var source = new SceneObject(group + " source").AddComponent<AudioSource>();
        source.OutputGroup = AudioSystem.Mixer.FindGroup(group);
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }
}
