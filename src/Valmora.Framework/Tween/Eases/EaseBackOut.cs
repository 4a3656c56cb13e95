namespace Tween;

/// <summary>Overshoots the end and comes back; callers pass 1.70158.</summary>
public class EaseBackOut : TweenEase
{
    protected float _overshoot;

    public EaseBackOut(TweenInterval tween, float overshoot)
        : base(tween) => _overshoot = overshoot;

    public override void Update(float f) => _tween.Update(Easing.BackOut(f, _overshoot));
}
