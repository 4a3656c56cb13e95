using System;
using System.Threading;

namespace Valmora.Engine.Audio;

/// <summary>
/// Decoded music waiting to be mixed: one producer (the streaming thread) and one consumer (the device thread),
/// without locks. A new ring is made for every start of a streamed voice, so neither side ever resets it.
/// </summary>
internal sealed class StreamRing(int generation, int channels, int frames)
{
    private readonly float[] _samples = new float[frames * channels];
    private long _written;
    private long _read;
    private int _finished;

    public int Generation { get; } = generation;

    public int Channels { get; } = channels;

    /// <summary>Set by the producer once the clip has ended and will not loop.</summary>
    public bool Finished
    {
        get => Volatile.Read(ref _finished) != 0;
        set => Volatile.Write(ref _finished, value ? 1 : 0);
    }

    public int FreeFrames => (int)((_samples.Length - (Volatile.Read(ref _written) - Volatile.Read(ref _read))) / Channels);

    public int AvailableFrames => (int)((Volatile.Read(ref _written) - Volatile.Read(ref _read)) / Channels);

    /// <summary>Producer: appends whole frames; the caller checks <see cref="FreeFrames"/> first.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        var written = Volatile.Read(ref _written);
        for (var i = 0; i < samples.Length; i++)
            _samples[(written + i) % _samples.Length] = samples[i];
        Volatile.Write(ref _written, written + samples.Length);
    }

    /// <summary>Consumer: the sample at <paramref name="offset"/> past the read position.</summary>
    public float Peek(int offset) => _samples[(_read + offset) % _samples.Length];

    /// <summary>Consumer: drops the frames it has mixed.</summary>
    public void Advance(int frames) => Volatile.Write(ref _read, _read + frames * Channels);
}
