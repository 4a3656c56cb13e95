/*
 * Start captures the target's rotation and Update writes an absolute angle from it, so Start must
 * run first.
 */
using System.Numerics;

namespace Pellan;

/// <summary>Turns the target by Euler angles in degrees.</summary>
public class ActionRotateBy : ActionInterval
{
    protected Vector3 _startValue;
    protected Vector3 _delta;

    public ActionRotateBy(Vector3 angle, float d)
        : base(d) => _delta = angle;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _startValue = target.Rotation;
    }

    /// <summary>
    /// From 10 with a change of 90, f = 0.5 gives 55.
    /// </summary>
    public override void Update(float f) => _target!.Rotation = _startValue + (_delta * f);
}
