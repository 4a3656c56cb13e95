namespace Tween;

/// <summary>Pulls back before it goes; callers pass 1.70158.</summary>
public class EaseBackIn : TweenEase
{
    protected float _overshoot;

    public EaseBackIn(TweenInterval tween, float overshoot)
        : base(tween) => _overshoot = overshoot;

    public override void Update(float f) => _tween.Update(Easing.BackIn(f, _overshoot));
}
