using System;
using System.IO;
using System.Threading;
using NVorbis;

namespace Valmora.Engine.Audio;

/// <summary>
/// Decodes streamed clips a couple of seconds ahead of the device, on a thread of its own, so the device
/// thread only copies samples and a slow decode or a slow frame never reaches the speakers.
/// </summary>
internal sealed class MusicStreamer : IDisposable
{
    private const int AheadFrames = AudioMixer.SampleRate * 2;
    private const int ChunkFrames = 4096;

    /// <summary>
    /// The pause between pumps: short while streams take chunks, longer once a pump found nothing to do (the rings
    /// full, nothing playing, the game paused), so an idle streamer wakes 20 times a second rather than 100. A chunk
    /// lasts 93 ms and a ring two seconds; a new stream starts at most that much later.
    /// </summary>
    private const int BusySleepMilliseconds = 10;
    private const int IdleSleepMilliseconds = 50;

    private readonly VoiceTable _voices;
    private readonly StreamRing?[] _published;
    private readonly Feed[] _feeds;
    private readonly float[] _chunk = new float[ChunkFrames * 2];
    private Thread? _thread;
    private volatile bool _stopping;

    public MusicStreamer(VoiceTable voices)
    {
        _voices = voices;
        _published = new StreamRing?[voices.Capacity];
        _feeds = new Feed[voices.Capacity];
    }

    /// <summary>Device side: the ring of a voice's current start, or null while it is being prepared.</summary>
    public StreamRing? RingOf(int slot) => Volatile.Read(ref _published[slot]);

    public void StartThread()
    {
        if (_thread is not null)
            return;
        _thread = new Thread(Run) { IsBackground = true, Name = "Valmora music streamer", Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    /// <summary>
    /// Tops up every playing stream once; whether any stream was opened, closed or given samples. The thread calls
    /// it in a loop, offline renders call it directly.
    /// </summary>
    public bool Pump()
    {
        var worked = false;
        for (var slot = 0; slot < _feeds.Length; slot++)
            worked |= PumpSlot(slot);
        return worked;
    }

    public void Dispose()
    {
        _stopping = true;
        _thread?.Join();
        foreach (var feed in _feeds)
            feed.Reader?.Dispose();
    }

    private void Run()
    {
        while (!_stopping)
            Thread.Sleep(Pump() ? BusySleepMilliseconds : IdleSleepMilliseconds);
    }

    private bool PumpSlot(int slot)
    {
        AudioClip? clip;
        int generation;
        bool playing, loop;
        lock (_voices.Gate)
        {
            ref readonly var control = ref _voices.Read(slot);
            (clip, generation, playing, loop) = (control.Clip, control.Generation, control.Playing, control.Loop);
        }
        ref var feed = ref _feeds[slot];
        // A clip still loading is not streamed yet: the next pump looks again.
        if (!playing || clip?.Ready is not { Encoded: { } encoded } sound)
            return Close(ref feed, slot);
        var opened = feed.Generation != generation || feed.Reader is null;
        if (opened)
            Open(ref feed, slot, sound.Channels, encoded, generation);
        return Fill(ref feed, loop) || opened;
    }

    /// <summary>
    /// Ends a slot's stream and lets go of its ring, so a voice that streamed once holds no seconds of samples;
    /// whether there was one.
    /// </summary>
    private bool Close(ref Feed feed, int slot)
    {
        var open = feed.Reader is not null;
        feed.Close();
        if (Volatile.Read(ref _published[slot]) is null)
            return open;
        Volatile.Write(ref _published[slot], null);
        return true;
    }

    private void Open(ref Feed feed, int slot, int channels, byte[] encoded, int generation)
    {
        _ = Close(ref feed, slot);
        feed.Reader = new VorbisReader(new MemoryStream(encoded, writable: false), closeOnDispose: true);
        feed.Generation = generation;
        feed.Ring = new StreamRing(generation, channels, AheadFrames);
        Volatile.Write(ref _published[slot], feed.Ring);
    }

    /// <summary>Decodes into the ring while a whole chunk fits; whether it decoded anything.</summary>
    private bool Fill(ref Feed feed, bool loop)
    {
        var ring = feed.Ring!;
        var channels = ring.Channels;
        var rewound = false;
        var filled = false;
        while (!ring.Finished && ring.FreeFrames >= ChunkFrames)
        {
            filled = true;
            var read = feed.Reader!.ReadSamples(_chunk, 0, ChunkFrames * channels);
            if (read > 0)
                ring.Write(_chunk.AsSpan(0, read - read % channels));
            else if (loop && !rewound)
                feed.Reader.SeekTo(0);
            else
                ring.Finished = true;
            rewound = read == 0;
        }
        return filled;
    }

    private struct Feed
    {
        public VorbisReader? Reader;
        public StreamRing? Ring;
        public int Generation;

        public void Close()
        {
            Reader?.Dispose();
            Reader = null;
            Ring = null;
            Generation = 0;
        }
    }
}
