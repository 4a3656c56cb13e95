/*
 * Collects a mixer's layout through chained calls and turns it into an AudioMixer in Build. A
 * group's position in the list is its index, and snapshots become arrays in that same order, so
 * the mixing code can work by index alone. A parent has to be added before its children, and a
 * group before it is exposed or ducked, since each of these calls looks names up at once. Snapshot
 * names are checked only in Build, which then enters the first snapshot and settles the mixer
 * there.
 */
using System;
using System.Collections.Generic;

namespace Valmora.Engine.Audio;

/// <summary>Describes a mixer: its groups (parents first), exposed parameters, ducking and snapshots.</summary>
public sealed class AudioMixerBuilder
{
    private readonly string _name;
    private readonly List<MixerGroup> _groups = [];
    private readonly Dictionary<string, MixerGroup> _parameters = new(StringComparer.Ordinal);
    private readonly List<(string Name, Dictionary<string, float> Volumes, Dictionary<string, float> Cutoffs)> _snapshots = [];
    private int _voices = AudioMixer.DefaultVoiceCount;

    public AudioMixerBuilder(string name)
    {
        _name = name;
        // Master takes index 0, which the renderer reads as the final mix and a source without an
        // output group plays into.
        _groups.Add(new MixerGroup("Master", null, 0));
    }

    public AudioMixerBuilder Group(string name, string parent)
    {
        // The parent is looked up before the add, so its index is lower than the new group's; the
        // renderer's backwards walk over the groups depends on that.
        _groups.Add(new MixerGroup(name, Get(parent), _groups.Count));
        return this;
    }

    /// <summary>Makes a group's volume settable in dB under <paramref name="parameter"/>.</summary>
    public AudioMixerBuilder Expose(string parameter, string group)
    {
        // Exposing the same parameter name twice throws.
        _parameters.Add(parameter, Get(group));
        return this;
    }

    /// <summary>While <paramref name="by"/> sounds, <paramref name="group"/> sinks by <paramref name="db"/>.</summary>
    public AudioMixerBuilder Duck(string group, string by, float db)
    {
        var ducked = Get(group);
        // A group holds one ducker, so a second call for the same group replaces the first.
        ducked.DuckedBy = Get(by).Index;
        // For example, -9 dB is stored as a gain of about 0.355.
        ducked.DuckGain = Decibels.ToGain(db);
        return this;
    }

    /// <summary>A snapshot; groups it does not name stay at 0 dB with the low-pass open.</summary>
    public AudioMixerBuilder Snapshot(string name, Action<SnapshotValues> values)
    {
        var entry = (name, new Dictionary<string, float>(), new Dictionary<string, float>());
        values(new SnapshotValues(entry.Item2, entry.Item3));
        _snapshots.Add(entry);
        return this;
    }

    public AudioMixerBuilder Voices(int count)
    {
        _voices = count;
        return this;
    }

    /// <summary>Builds the mixer standing at its first snapshot.</summary>
    public AudioMixer Build()
    {
        var mixer = new AudioMixer(_name, _groups, _parameters, _voices);
        foreach (var (name, volumes, cutoffs) in _snapshots)
            mixer.AddSnapshot(new MixerSnapshot(name, mixer, PerGroup(volumes, 0f), PerGroup(cutoffs, LowPassFilter.OpenHz)));
        if (_snapshots.Count > 0)
            mixer.FindSnapshot(_snapshots[0].Name)!.TransitionTo(0f);
        mixer.Settle();
        return mixer;
    }

    private float[] PerGroup(Dictionary<string, float> values, float fallback)
    {
        var result = new float[_groups.Count];
        for (var g = 0; g < result.Length; g++)
            result[g] = values.GetValueOrDefault(_groups[g].Name, fallback);
        // Looks up each name only for its exception: a misspelt group in a snapshot would
        // otherwise be ignored silently.
        foreach (var name in values.Keys)
            Get(name);
        return result;
    }

    private MixerGroup Get(string name) =>
        _groups.Find(g => g.Name == name) ?? throw new ArgumentException($"mixer {_name} has no group {name}", nameof(name));

    /// <summary>The values one snapshot gives its groups.</summary>
    public sealed class SnapshotValues
    {
        private readonly Dictionary<string, float> _volumes;
        private readonly Dictionary<string, float> _cutoffs;

        internal SnapshotValues(Dictionary<string, float> volumes, Dictionary<string, float> cutoffs)
        {
            _volumes = volumes;
            _cutoffs = cutoffs;
        }

        public SnapshotValues Volume(string group, float db)
        {
            _volumes[group] = db;
            return this;
        }

        public SnapshotValues LowPass(string group, float cutoffHz)
        {
            _cutoffs[group] = Math.Clamp(cutoffHz, 20f, LowPassFilter.OpenHz);
            return this;
        }
    }
}
