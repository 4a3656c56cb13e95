using Tween;

namespace Pellan;

/// <summary>Progress raised to 1 / rate; the constructor stores the inverse.</summary>
public class ActionEaseRateOut : ActionEase
{
    protected float _rate;

    public ActionEaseRateOut(ActionInterval action, float rate)
        : base(action) => _rate = 1f / rate;

    public override void Update(float f) => _action.Update(Easing.RateOut(f, _rate));
}
