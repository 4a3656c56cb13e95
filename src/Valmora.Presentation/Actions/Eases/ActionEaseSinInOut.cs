using Tween;

namespace Pellan;

/// <summary>A half cosine wave: at rest at both ends.</summary>
public class ActionEaseSinInOut : ActionEase
{
    public ActionEaseSinInOut(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.SinInOut(f));
}
