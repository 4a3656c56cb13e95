using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: curves that drive values over the clip's length, and calls at given
/// times (the animation's own events, such as telling a screen that it is now out of sight).
/// </summary>
public sealed class AnimationClip
{
    private readonly List<(KeyframeCurve Curve, Action<float> Apply)> _curves = [];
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
        _curves.Add((curve, apply));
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
        foreach (var (curve, apply) in _curves)
        {
            apply(curve.Evaluate(time));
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
