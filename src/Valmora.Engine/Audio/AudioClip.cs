using System;

namespace Valmora.Engine.Audio;

/// <summary>
/// A sound at the mixer's rate. Effects are decoded whole into <see cref="Samples"/>; music keeps its Ogg bytes
/// and is decoded while it plays, a little ahead, by the mixer's streaming thread.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, int channels, long frames, float[]? samples, byte[]? encoded)
    {
        Name = name;
        Channels = channels;
        Frames = frames;
        Samples = samples;
        Encoded = encoded;
    }

    public string Name { get; }

    /// <summary>1 (mono, played on both sides) or 2 (interleaved left, right).</summary>
    public int Channels { get; }

    /// <summary>Length in sample frames at <see cref="AudioMixer.SampleRate"/>.</summary>
    public long Frames { get; }

    public float Length => Frames / (float)AudioMixer.SampleRate;

    public bool IsStreamed => Encoded is not null;

    internal float[]? Samples { get; }

    internal byte[]? Encoded { get; }

    /// <summary>A decoded clip of interleaved samples in -1..1 at the mixer's rate.</summary>
    public static AudioClip FromSamples(string name, int channels, float[] samples)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "clips are mono or stereo");
        return new AudioClip(name, channels, samples.Length / channels, samples, null);
    }

    internal static AudioClip Streamed(string name, int channels, long frames, byte[] encoded) =>
        new(name, channels, frames, null, encoded);

    /// <summary>A clip that plays nothing; stands in for one that could not be decoded.</summary>
    public static AudioClip Silent(string name) => new(name, 1, 0, [], null);

    public override string ToString() => Name;
}
