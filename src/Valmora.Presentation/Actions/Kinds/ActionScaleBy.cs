using System.Numerics;

namespace Pellan;

/// <summary>
/// Adds a change to the target's scale (it does not multiply: by 0.3 from 1 ends at 1.3) on the chosen axes; the
/// axes left out keep whatever value they have meanwhile, so another action may drive them.
/// </summary>
public class ActionScaleBy : ActionInterval
{
    protected Vector3 _startValue;
    protected Vector3 _delta;
    protected Axes _axes;

    public ActionScaleBy(float s, float d, Axes axes)
        : this(new Vector3(s, s, s), d, axes)
    {
    }

    /// <summary>The z change is 1, not 0; only the matching scale-to form calls this.</summary>
    public ActionScaleBy(float sx, float sy, float d, Axes axes)
        : this(new Vector3(sx, sy, 1f), d, axes)
    {
    }

    public ActionScaleBy(Vector3 scale, float d, Axes axes)
        : base(d)
    {
        _delta = scale;
        _axes = axes;
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _startValue = target.Scale;
    }

    public override void Update(float f)
    {
        var value = _startValue + (_delta * f);
        if (_axes == Axes.All)
        {
            _target!.Scale = value;
            return;
        }

        var current = _target!.Scale;
        _target.Scale = new Vector3(
            _axes.HasFlag(Axes.X) ? value.X : current.X,
            _axes.HasFlag(Axes.Y) ? value.Y : current.Y,
            _axes.HasFlag(Axes.Z) ? value.Z : current.Z);
    }
}
