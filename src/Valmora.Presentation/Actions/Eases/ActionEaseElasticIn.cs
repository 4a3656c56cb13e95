using Tween;

namespace Pellan;

/// <summary>Winds up like a spring before it goes; the ends pass through unchanged.</summary>
public class ActionEaseElasticIn : ActionEase
{
    protected float _period;

    public ActionEaseElasticIn(ActionInterval action, float period)
        : base(action) => _period = period;

    public override void Update(float f) => _action.Update(Easing.ElasticIn(f, _period));
}
