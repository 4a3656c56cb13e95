using System.Numerics;

namespace Pellan;

/// <summary>Moves the target by a change, from where it stands when the action starts.</summary>
public class ActionPositionBy : ActionInterval
{
    protected Vector3 _startValue;
    protected Vector3 _delta;

    public ActionPositionBy(Vector3 position, float d)
        : base(d) => _delta = position;

    public ActionPositionBy(float x, float y, float z, float d)
        : this(new Vector3(x, y, z), d)
    {
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _startValue = target.Position;
    }

    public override void Update(float f) => _target!.Position = _startValue + (_delta * f);
}
