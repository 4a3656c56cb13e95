using System.Numerics;

namespace Pellan;

/// <summary>Moves the target to a point; the change is taken from where it stands at each start.</summary>
public class ActionPositionTo : ActionPositionBy
{
    protected Vector3 _endValue;

    public ActionPositionTo(Vector3 position, float d)
        : base(Vector3.Zero, d) => _endValue = position;

    public ActionPositionTo(float x, float y, float z, float d)
        : this(new Vector3(x, y, z), d)
    {
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }
}
