using Tween;

namespace Pellan;

/// <summary>Overshoots the end and comes back; callers pass 1.70158.</summary>
public class ActionEaseBackOut : ActionEase
{
    protected float _overshoot;

    public ActionEaseBackOut(ActionInterval action, float overshoot)
        : base(action) => _overshoot = overshoot;

    public override void Update(float f) => _action.Update(Easing.BackOut(f, _overshoot));
}
