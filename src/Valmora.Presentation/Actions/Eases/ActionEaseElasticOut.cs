using Tween;

namespace Pellan;

/// <summary>Springs past the end and settles; the ends pass through unchanged.</summary>
public class ActionEaseElasticOut : ActionEase
{
    protected float _period;

    public ActionEaseElasticOut(ActionInterval action, float period)
        : base(action) => _period = period;

    public override void Update(float f) => _action.Update(Easing.ElasticOut(f, _period));
}
