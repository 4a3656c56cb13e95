using System.Numerics;

namespace Tween;

/// <summary>Changes the target's local scale by a delta on the selected axes.</summary>
public class ScaleBy : TweenInterval
{
    protected Vector3 _startValue;
    protected Vector3 _delta;
    protected Axes _axes;

    /// <summary>Changes the axes whose delta is not 0.</summary>
    public ScaleBy(Vector3 delta, float duration)
        : this(delta, duration, AxesMath.Of(delta))
    {
    }

    public ScaleBy(float dx, float dy, float dz, float duration)
        : this(new Vector3(dx, dy, dz), duration)
    {
    }

    public ScaleBy(float dx, float dy, float duration)
        : this(new Vector3(dx, dy, 0f), duration)
    {
    }

    /// <summary>The same delta on every selected axis.</summary>
    public ScaleBy(float delta, float duration, Axes axes)
        : this(new Vector3(delta), duration, axes)
    {
    }

    protected ScaleBy(Vector3 delta, float duration, Axes axes)
        : base(duration)
    {
        _delta = delta;
        _axes = axes;
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = target.Scale;
    }

    public override void Update(float f)
    {
        var target = _target!;
        target.Scale = AxesMath.Blend(target.Scale, _startValue, _delta, f, _axes);
    }
}
