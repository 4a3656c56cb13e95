using System.Threading;

namespace Valmora.Engine.Audio;

/// <summary>
/// The loaded sound of a clip, shared by the threads that mix it without locks: either samples or, for a streamed
/// clip, its Ogg bytes. A decoded clip is handed to the mixer as soon as its decoding starts and fills from the
/// front, far faster than it plays, so a long effect starts within a block instead of after its whole decode;
/// the loader only ever writes past what it has published.
/// </summary>
internal sealed class ClipSound
{
    private long _frames;
    private long _readyFrames;
    private int _complete;

    private ClipSound(int channels, long frames, float[]? samples, byte[]? encoded, bool complete)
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

    /// <summary>Interleaved samples of a decoded clip; null for a streamed one.</summary>
    public float[]? Samples { get; }

    /// <summary>The Ogg file of a streamed clip; null for a decoded one.</summary>
    public byte[]? Encoded { get; }

    public static ClipSound Decoded(int channels, float[] samples) =>
        new(channels, samples.Length / channels, samples, null, complete: true);

    public static ClipSound Streamed(int channels, long frames, byte[] encoded) =>
        new(channels, frames, null, encoded, complete: true);

    /// <summary>A clip about to be decoded into <paramref name="samples"/>, of the announced length.</summary>
    public static ClipSound Decoding(int channels, float[] samples) =>
        new(channels, samples.Length / channels, samples, null, complete: false);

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
