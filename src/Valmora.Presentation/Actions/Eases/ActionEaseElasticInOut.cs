using Tween;

namespace Pellan;

/// <summary>Winds up, then springs past the end; a period of 0 becomes 0.45 when the ease starts.</summary>
public class ActionEaseElasticInOut : ActionEase
{
    private const float DefaultPeriod = 0.45f;

    protected float _period;

    public ActionEaseElasticInOut(ActionInterval action, float period)
        : base(action) => _period = period;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        if (_period == 0f)
        {
            _period = DefaultPeriod;
        }
    }

    public override void Update(float f) => _action.Update(Easing.ElasticInOut(f, _period));
}
