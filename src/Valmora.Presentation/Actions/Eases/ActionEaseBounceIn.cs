using Tween;

namespace Pellan;

/// <summary>Bounces off the start before it goes.</summary>
public class ActionEaseBounceIn : ActionEase
{
    public ActionEaseBounceIn(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.BounceIn(f));
}
