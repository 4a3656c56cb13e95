using Tween;

namespace Pellan;

/// <summary>Starts slow and speeds up sharply; exactly 0 at the start and 1 at the end.</summary>
public class ActionEaseExponentialIn : ActionEase
{
    public ActionEaseExponentialIn(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.ExponentialIn(f));
}
