using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: curves that drive values over the clip's length, and calls at given
/// times (the animation's own events, such as telling a screen that it is now out of sight).
/// </summary>
public sealed class AnimationClip
{
    private readonly List<(string? Property, KeyframeCurve Curve, Action<float> Apply)> _curves = [];
    private readonly List<(float Time, Action Call)> _events = [];

    /// <param name="name">The state name the animator plays it by.</param>
    /// <param name="length">Seconds; a clip of length 0 ends on its first step.</param>
    /// <param name="loop">Starts again at its end instead of finishing.</param>
    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Drives a value: each step hands the curve's value at the clip's time to <paramref name="apply"/>.</summary>
    public AnimationClip Curve(KeyframeCurve curve, Action<float> apply)
    {
        _curves.Add((null, curve, apply));
        return this;
    }

    /// <summary>
    /// Drives a named value: a cross-fade between two clips that both drive <paramref name="property"/> blends it.
    /// </summary>
    public AnimationClip Curve(string property, KeyframeCurve curve, Action<float> apply)
    {
        _curves.Add((property, curve, apply));
        return this;
    }

    /// <summary>Calls <paramref name="call"/> when the clip's time reaches <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, Action call)
    {
        _events.Add((Math.Clamp(time, 0f, Length), call));
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (_, curve, apply) in _curves)
        {
            apply(curve.Evaluate(time));
        }
    }

    /// <summary>
    /// Shows a pose between <paramref name="from"/> (weight 0) and this clip (weight 1). Named values of both clips
    /// are mixed; a named value of the outgoing clip alone holds its pose; every other curve of this clip applies
    /// as it is, while the outgoing clip's unnamed curves rest.
    /// </summary>
    internal void SampleBlended(AnimationClip from, float fromTime, float time, float weight, Dictionary<string, (float Value, Action<float> Apply)> scratch)
    {
        scratch.Clear();
        foreach (var (property, curve, apply) in from._curves)
        {
            if (property is not null)
            {
                scratch[property] = (curve.Evaluate(fromTime), apply);
            }
        }

        foreach (var (property, curve, apply) in _curves)
        {
            var value = curve.Evaluate(time);
            if (property is not null && scratch.Remove(property, out var old))
            {
                value = old.Value + ((value - old.Value) * weight);
            }

            apply(value);
        }

        foreach (var (value, apply) in scratch.Values)
        {
            apply(value);
        }
    }

    /// <summary>Calls the events after <paramref name="from"/> up to and including <paramref name="to"/>.</summary>
    internal void Fire(float from, float to)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var (time, call) = _events[i];
            if (time > from && time <= to)
            {
                call();
            }
        }
    }
}
