using System;
using System.Collections.Generic;

namespace Valmora.Engine.Audio;

/// <summary>
/// The game's mixer: a tree of groups under Master, volume parameters in dB, snapshots with timed blends, a
/// low-pass per group, ducking and a limiter on Master. The main thread changes it; the audio device's thread
/// pulls samples with <see cref="Render"/>.
/// </summary>
public sealed class AudioMixer : IAudioFeed, IDisposable
{
    public const int SampleRate = 44100;
    public const int OutputChannels = 2;
    public const int DefaultVoiceCount = 64;

    private readonly List<MixerGroup> _groups;
    private readonly Dictionary<string, MixerGroup> _parameters;
    private readonly Dictionary<string, MixerSnapshot> _snapshots = new(StringComparer.Ordinal);
    private readonly float[] _parameterDb;
    private readonly MixerRenderer _renderer;

    internal AudioMixer(string name, List<MixerGroup> groups, Dictionary<string, MixerGroup> parameters, int voices)
    {
        Name = name;
        _groups = groups;
        _parameters = parameters;
        _parameterDb = new float[groups.Count];
        Voices = new VoiceTable(voices);
        Target = new SnapshotTarget(groups.Count);
        Array.Fill(Target.Gain, 1f);
        Array.Fill(Target.CutoffHz, LowPassFilter.OpenHz);
        Streamer = new MusicStreamer(Voices);
        _renderer = new MixerRenderer(this);
    }

    public string Name { get; }

    public MixerGroup Master => _groups[0];

    public IReadOnlyList<MixerGroup> Groups => _groups;

    internal VoiceTable Voices { get; }

    internal SnapshotTarget Target { get; }

    internal MusicStreamer Streamer { get; }

    public MixerGroup? FindGroup(string name) => _groups.Find(g => g.Name == name);

    public MixerSnapshot? FindSnapshot(string name) => _snapshots.GetValueOrDefault(name);

    /// <summary>Sets an exposed parameter ("MasterVolume", ...) in dB; false for an unknown name.</summary>
    public bool SetFloat(string name, float db)
    {
        if (!_parameters.TryGetValue(name, out var group))
            return false;
        lock (Voices.Gate)
            _parameterDb[group.Index] = Math.Clamp(db, Decibels.Silence, 20f);
        return true;
    }

    public bool GetFloat(string name, out float db)
    {
        db = 0f;
        if (!_parameters.TryGetValue(name, out var group))
            return false;
        lock (Voices.Gate)
            db = _parameterDb[group.Index];
        return true;
    }

    /// <summary>Moves to a weighted blend of snapshots over <paramref name="seconds"/> of played sound.</summary>
    public void TransitionToSnapshots(ReadOnlySpan<MixerSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        if (snapshots.Length == 0 || snapshots.Length != weights.Length)
            throw new ArgumentException("one weight per snapshot is needed", nameof(weights));
        lock (Voices.Gate)
        {
            Target.Blend(snapshots, weights);
            Target.Seconds = Math.Max(seconds, 0f);
            Target.Serial++;
        }
    }

    internal void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        ReadOnlySpan<float> one = [1f];
        TransitionToSnapshots(new ReadOnlySpan<MixerSnapshot>(in snapshot), one, seconds);
    }

    /// <summary>Device thread: fills interleaved stereo at <see cref="SampleRate"/>.</summary>
    public void Render(Span<float> interleavedStereo) => _renderer.Render(interleavedStereo);

    void IAudioFeed.Render(Span<float> interleaved, int channels, int sampleRate)
    {
        if (channels == OutputChannels && sampleRate == SampleRate)
            _renderer.Render(interleaved);
        else
            interleaved.Clear();
    }

    /// <summary>Starts decoding streamed music on a background thread (a live device needs this).</summary>
    public void StartStreaming() => Streamer.StartThread();

    /// <summary>
    /// Offline renders (tests, files) finish loading every clip asked for and decode streamed music synchronously
    /// before each render, so what they hear does not depend on the loader's timing.
    /// </summary>
    public void PumpStreams()
    {
        ClipLoader.Finish();
        Streamer.Pump();
    }

    public void Dispose() => Streamer.Dispose();

    /// <summary>
    /// Puts the groups where the target stands now, before any sound is pulled; otherwise a transition asked for
    /// before the first render would start from the groups' defaults (all audible) instead of the first snapshot.
    /// </summary>
    internal void Settle() => _renderer.Settle();

    internal void AddSnapshot(MixerSnapshot snapshot) => _snapshots.Add(snapshot.Name, snapshot);

    /// <summary>Device side, under the lock: hands the parameter levels to the renderer's groups.</summary>
    internal void CopyGroupControls(GroupState[] groups)
    {
        for (var g = 0; g < groups.Length; g++)
            groups[g].ParameterDb = _parameterDb[g];
    }
}
