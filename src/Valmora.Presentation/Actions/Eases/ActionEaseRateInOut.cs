using Tween;

namespace Pellan;

/// <summary>Progress raised to the rate, mirrored about the middle.</summary>
public class ActionEaseRateInOut : ActionEase
{
    protected float _rate;

    public ActionEaseRateInOut(ActionInterval action, float rate)
        : base(action) => _rate = rate;

    public override void Update(float f) => _action.Update(Easing.RateInOut(f, _rate));
}
