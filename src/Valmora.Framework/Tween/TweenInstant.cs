namespace Tween;

/// <summary>A tween that acts once, in full, on its first step and is then done.</summary>
public abstract class TweenInstant : TweenFiniteTime
{
    public override void Step(float dt) => Update(1f);
}
