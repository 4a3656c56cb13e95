using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// Plays named states (clips) on its object in scaled time, one at a time. Triggers move from one state to another
/// along the transitions added for them. A clip that does not loop stops at its end and raises
/// <see cref="Finished"/>. A disabled animator holds its pose; so does a speed of 0.
/// </summary>
public sealed partial class Animator : Component
{
    private const float NothingFired = -1f;

    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<(string From, string Trigger), string> _transitions = [];
    private AnimationClip? _current;
    private float _time;
    private float _fired = NothingFired;
    private bool _finished;

    /// <summary>Raised with the state's name when a clip that does not loop reaches its end.</summary>
    public event Action<Animator, string>? Finished;

    /// <summary>Multiplies the scaled frame time; negative values count as 0.</summary>
    public float Speed { get; set; } = 1f;

    public string? CurrentState => _current?.Name;

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => _time;

    public bool IsPlaying => _current is not null && !_finished;

    public Animator AddState(AnimationClip clip)
    {
        _states[clip.Name] = clip;
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Lets <see cref="SetTrigger"/> of <paramref name="trigger"/> move from one state to another.</summary>
    public Animator AddTransition(string from, string trigger, string to)
    {
        _transitions[(from, trigger)] = to;
        return this;
    }

    /// <summary>Starts a state from its beginning, showing its first pose at once; an unknown name is a warning.</summary>
    public void Play(string state)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Warning($"Animator '{Name}': no state '{state}'.", this);
            return;
        }

        Enter(clip);
        _fade = null;
        clip.Sample(0f);
    }

    /// <summary>Follows the current state's transition for the trigger; does nothing when it has none.</summary>
    public void SetTrigger(string trigger)
    {
        if (_current is not null && _transitions.TryGetValue((_current.Name, trigger), out var next))
        {
            Play(next);
        }
    }

    protected override void OnUpdate() => Advance(Time.Delta * MathF.Max(0f, Speed));

    private void Enter(AnimationClip clip)
    {
        _current = clip;
        _time = 0f;
        _fired = NothingFired;
        _finished = false;
    }

    private void Advance(float seconds)
    {
        if (_current is not { } clip || _finished)
        {
            return;
        }

        _time += seconds;
        if (_time >= clip.Length && clip.Loop && clip.Length > 0f)
        {
            clip.Fire(_fired, clip.Length);
            _time %= clip.Length;
            _fired = NothingFired;
        }

        var end = !clip.Loop && _time >= clip.Length;
        _time = end ? clip.Length : _time;
        ShowPose(clip, seconds);
        var from = _fired;
        _fired = _time;
        clip.Fire(from, _time);
        if (end && _current == clip && !_finished)
        {
            _finished = true;
            Finished?.Invoke(this, clip.Name);
        }
    }
}
