using System;

namespace Tween;

/// <summary>
/// Runs finite tweens together over the longest child's duration. Shorter children finish early and then hold at
/// 1; the longest ones receive the progress unclamped, so an ease's overshoot reaches them.
/// </summary>
public class Union : TweenInterval
{
    private readonly TweenFiniteTime[] _tweens;

    public Union(params TweenFiniteTime[] tweens)
    {
        _tweens = tweens;
        foreach (var tween in tweens)
        {
            _duration = MathF.Max(_duration, tween.Duration);
        }
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        foreach (var tween in _tweens)
        {
            tween.Start(target);
        }
    }

    public override void Stop()
    {
        foreach (var tween in _tweens)
        {
            tween.Stop();
        }

        base.Stop();
    }

    public override void Update(float f)
    {
        var total = Duration;
        foreach (var tween in _tweens)
        {
            var own = tween.Duration;
            var share = total == 0f ? 1f : own / total;
            if (own == 0f)
            {
                tween.Update(1f);
            }
            else if (share == 1f)
            {
                tween.Update(f);
            }
            else
            {
                tween.Update(MathF.Min(1f, f / share));
            }
        }
    }
}
