using System.Numerics;

namespace Pellan;

/// <summary>Scales the target to a value on the chosen axes; the change is taken at each start.</summary>
public class ActionScaleTo : ActionScaleBy
{
    protected Vector3 _endValue;

    public ActionScaleTo(float s, float d, Axes axes)
        : base(s, d, axes) => _endValue = new Vector3(s, s, s);

    /// <summary>The scale (sx, sy, 1).</summary>
    public ActionScaleTo(float sx, float sy, float d, Axes axes)
        : base(sx, sy, d, axes) => _endValue = new Vector3(sx, sy, 1f);

    public ActionScaleTo(Vector3 scale, float d, Axes axes)
        : base(scale, d, axes) => _endValue = scale;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }
}
