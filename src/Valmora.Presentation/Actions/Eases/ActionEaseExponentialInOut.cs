using Tween;

namespace Pellan;

/// <summary>Slow at both ends, fast in the middle.</summary>
public class ActionEaseExponentialInOut : ActionEase
{
    public ActionEaseExponentialInOut(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.ExponentialInOut(f));
}
