using Tween;

namespace Pellan;

/// <summary>Draws back before it goes; callers pass an overshoot of 1.70158.</summary>
public class ActionEaseBackIn : ActionEase
{
    protected float _overshoot;

    public ActionEaseBackIn(ActionInterval action, float overshoot)
        : base(action) => _overshoot = overshoot;

    public override void Update(float f) => _action.Update(Easing.BackIn(f, _overshoot));
}
