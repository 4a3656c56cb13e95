using Tween;

namespace Pellan;

/// <summary>Lands on the end in lessening bounces.</summary>
public class ActionEaseBounceOut : ActionEase
{
    public ActionEaseBounceOut(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.BounceOut(f));
}
