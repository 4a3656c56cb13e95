using Tween;

namespace Pellan;

/// <summary>Draws back, then overshoots; the overshoot is used as given in both halves.</summary>
public class ActionEaseBackInOut : ActionEase
{
    protected float _overshoot;

    public ActionEaseBackInOut(ActionInterval action, float overshoot)
        : base(action) => _overshoot = overshoot;

    public override void Update(float f) => _action.Update(Easing.BackInOut(f, _overshoot));
}
