namespace Tween;

/// <summary>Pulls back at the start and overshoots at the end.</summary>
public class EaseBackInOut : TweenEase
{
    protected float _overshoot;

    public EaseBackInOut(TweenInterval tween, float overshoot)
        : base(tween) => _overshoot = overshoot;

    public override void Update(float f) => _tween.Update(Easing.BackInOut(f, _overshoot));
}
