namespace Tween;

/// <summary>Starts almost still and rushes to the end.</summary>
public class EaseExponentialIn : TweenEase
{
    public EaseExponentialIn(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.ExponentialIn(f));
}
