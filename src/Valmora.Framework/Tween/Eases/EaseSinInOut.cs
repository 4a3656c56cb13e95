namespace Tween;

/// <summary>Gentle at both ends along a half cosine.</summary>
public class EaseSinInOut : TweenEase
{
    public EaseSinInOut(TweenInterval tween)
        : base(tween)
    {
    }

    public override void Update(float f) => _tween.Update(Easing.SinInOut(f));
}
