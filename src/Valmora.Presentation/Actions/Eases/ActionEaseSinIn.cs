using Tween;

namespace Pellan;

/// <summary>A quarter sine wave rising from rest.</summary>
public class ActionEaseSinIn : ActionEase
{
    public ActionEaseSinIn(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.SinIn(f));
}
