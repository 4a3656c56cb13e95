namespace Tween;

/// <summary>Starts gently along a quarter sine.</summary>
public class EaseSinIn : TweenEase
{
    public EaseSinIn(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.SinIn(f));
}
