namespace Tween;

/// <summary>A tween with a known length in seconds.</summary>
public abstract class TweenFiniteTime : BaseTween
{
    protected float _duration;

    public virtual float Duration => _duration;
}
