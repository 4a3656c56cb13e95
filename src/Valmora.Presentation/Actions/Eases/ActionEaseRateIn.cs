/*
 * Feeds the wrapped interval progress raised to a fixed rate: at rate 2, 0.5 becomes 0.25.
 */
using Tween;

namespace Pellan;

/// <summary>Progress raised to the rate.</summary>
public class ActionEaseRateIn : ActionEase
{
    protected float _rate;

    public ActionEaseRateIn(ActionInterval action, float rate)
        : base(action) => _rate = rate;

    public override void Update(float f) => _action.Update(Easing.RateIn(f, _rate));
}
