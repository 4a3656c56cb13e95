namespace Tween;

/// <summary>Still at both ends, rushing through the middle.</summary>
public class EaseExponentialInOut : TweenEase
{
    public EaseExponentialInOut(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.ExponentialInOut(f));
}
