/*
 * Passes the wrapped interval its progress reshaped by Easing.BounceInOut, adding no state of its
 * own.
 */
using Tween;

namespace Pellan;

/// <summary>Bounces at both ends.</summary>
public class ActionEaseBounceInOut : ActionEase
{
    public ActionEaseBounceInOut(ActionInterval action)
        : base(action)
    {
    }

    public override void Update(float f) => _action.Update(Easing.BounceInOut(f));
}
