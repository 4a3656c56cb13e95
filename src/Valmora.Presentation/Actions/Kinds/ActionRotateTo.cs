using System.Numerics;

namespace Pellan;

/// <summary>
/// Turns the target to Euler angles the short way on each axis: the start is reduced below a full turn (keeping its
/// sign) and the change corrected by one turn at most each way; the end itself is not reduced.
/// </summary>
public class ActionRotateTo : ActionRotateBy
{
    protected Vector3 _endValue;

    public ActionRotateTo(Vector3 angle, float d)
        : base(Vector3.Zero, d) => _endValue = angle;

    public ActionRotateTo(float x, float y, float z, float d)
        : this(new Vector3(x, y, z), d)
    {
    }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        var (sx, tx) = Shortest(_startValue.X, _endValue.X);
        var (sy, ty) = Shortest(_startValue.Y, _endValue.Y);
        var (sz, tz) = Shortest(_startValue.Z, _endValue.Z);
        _startValue = new Vector3(sx, sy, sz);
        _delta = new Vector3(tx, ty, tz);
    }

    private static (float Start, float Change) Shortest(float start, float end)
    {
        var s = start % 360f;
        var t = end - s;
        if (t > 180f)
        {
            t -= 360f;
        }

        if (t < -180f)
        {
            t += 360f;
        }

        return (s, t);
    }
}
