using System;
using System.Threading;

namespace Valmora.Engine.Audio;

/// <summary>
/// The loaded sound of a clip, shared by the threads that mix it without locks: either 16-bit samples (half the
/// memory of floats, and more than an effect needs) or, for a streamed clip, its Ogg bytes. A decoded clip is
/// handed to the mixer as soon as its decoding starts and fills from the front, far faster than it plays, so a long
/// effect starts within a block instead of after its whole decode; the loader only ever writes past what it has
/// published.
/// </summary>
internal sealed class ClipSound
{
    private long _frames;
    private long _readyFrames;
    private int _complete;

    private ClipSound(int channels, long frames, short[]? samples, byte[]? encoded, bool complete)
    {
        Channels = channels;
        Samples = samples;
        Encoded = encoded;
        _frames = frames;
        _readyFrames = complete ? frames : 0;
        _complete = complete ? 1 : 0;
    }

    /// <summary>What a clip that cannot be read or decoded sounds like.</summary>
    public static ClipSound Silence { get; } = new(1, 0, [], null, complete: true);

    public int Channels { get; }

    /// <summary>The length in frames: as the file announces it while decoding, as decoded once complete.</summary>
    public long Frames => Volatile.Read(ref _frames);

    /// <summary>The frames decoded so far, from the start; all of them once complete.</summary>
    public long ReadyFrames => Volatile.Read(ref _readyFrames);

    public bool IsComplete => Volatile.Read(ref _complete) != 0;

    /// <summary>Interleaved samples of a decoded clip, full scale at ±<see cref="FullScale"/>; null for a streamed one.</summary>
    public short[]? Samples { get; }

    /// <summary>The Ogg file of a streamed clip; null for a decoded one.</summary>
    public byte[]? Encoded { get; }

    /// <summary>What a sample of 1 is stored as; -1 is its negative, so the scale is the same both ways.</summary>
    public const float FullScale = short.MaxValue;

    public static ClipSound Decoded(int channels, short[] samples) =>
        new(channels, samples.Length / channels, samples, null, complete: true);

    public static ClipSound Streamed(int channels, long frames, byte[] encoded) =>
        new(channels, frames, null, encoded, complete: true);

    /// <summary>A clip about to be decoded into <paramref name="samples"/>, of the announced length.</summary>
    public static ClipSound Decoding(int channels, short[] samples) =>
        new(channels, samples.Length / channels, samples, null, complete: false);

    /// <summary>Samples in -1..1 (beyond it clipped) as stored.</summary>
    public static void Store(ReadOnlySpan<float> samples, Span<short> stored)
    {
        for (var i = 0; i < samples.Length; i++)
            stored[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
    }

    public static short[] Store(ReadOnlySpan<float> samples)
    {
        var stored = new short[samples.Length];
        Store(samples, stored);
        return stored;
    }

    /// <summary>Loader side: the first <paramref name="frames"/> frames are in place.</summary>
    public void Advance(long frames) => Volatile.Write(ref _readyFrames, frames);

    /// <summary>Loader side: decoding has ended with <paramref name="frames"/> frames (fewer when the file ends early).</summary>
    public void Complete(long frames)
    {
        Volatile.Write(ref _frames, frames);
        Volatile.Write(ref _readyFrames, frames);
        Volatile.Write(ref _complete, 1);
    }
}
