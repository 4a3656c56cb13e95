namespace Tween;

/// <summary>Ends gently along a quarter sine.</summary>
public class EaseSinOut : TweenEase
{
    public EaseSinOut(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.SinOut(f));
}
