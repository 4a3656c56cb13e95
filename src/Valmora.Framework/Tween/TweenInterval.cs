using System;

namespace Tween;

/// <summary>
/// A tween that runs for its duration. Its first step after a start shows progress 0 and drops that frame's time,
/// so a tween started during a frame does not leap by the frame it was started in.
/// </summary>
public class TweenInterval : TweenFiniteTime
{
    protected float _elapsed;
    protected bool _firstTick;

    /// <param name="duration">Seconds; zero or less becomes the smallest positive float, so progress never divides by 0.</param>
    public TweenInterval(float duration) => _duration = duration <= 0f ? float.Epsilon : duration;

    /// <summary>For composites, which set their duration from their children and may keep 0.</summary>
    protected TweenInterval()
    {
    }

    public float Elapsed => _elapsed;

    public override bool Done => Duration <= _elapsed;

    public override void Start(ITarget target)
    {
        base.Start(target);
        _firstTick = true;
        _elapsed = 0f;
    }

    public override void Step(float dt)
    {
        if (_firstTick)
        {
            _firstTick = false;
        }
        else
        {
            _elapsed += dt;
        }

        var duration = Duration;
        Update(duration == 0f ? 1f : MathF.Min(1f, _elapsed / duration));
    }

    public override void Update(float f)
    {
    }
}
