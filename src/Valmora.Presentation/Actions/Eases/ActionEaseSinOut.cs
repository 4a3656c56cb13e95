using Tween;

namespace Pellan;

/// <summary>A quarter sine wave coming to rest.</summary>
public class ActionEaseSinOut : ActionEase
{
    public ActionEaseSinOut(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.SinOut(f));
}
