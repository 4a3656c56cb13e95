namespace Tween;

/// <summary>Rushes away and settles onto the end.</summary>
public class EaseExponentialOut : TweenEase
{
    public EaseExponentialOut(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.ExponentialOut(f));
}
