using Tween;

namespace Pellan;

/// <summary>Starts fast and slows down sharply; exactly 0 at the start and 1 at the end.</summary>
public class ActionEaseExponentialOut : ActionEase
{
    public ActionEaseExponentialOut(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.ExponentialOut(f));
}
