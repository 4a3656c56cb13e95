using System.Numerics;

namespace Tween;

/// <summary>Changes the target's local scale to an end value on the selected axes.</summary>
public class ScaleTo : ScaleBy
{
    protected Vector3 _endValue;

    public ScaleTo(Vector3 scale, float duration, Axes axes)
        : base(Vector3.Zero, duration, axes) => _endValue = scale;

    public ScaleTo(float x, float y, float z, float duration, Axes axes)
        : this(new Vector3(x, y, z), duration, axes)
    {
    }

    /// <summary>Scales x and y only.</summary>
    public ScaleTo(float x, float y, float duration)
        : this(new Vector3(x, y, 0f), duration, Axes.XY)
    {
    }

    /// <summary>The same end value on every selected axis.</summary>
    public ScaleTo(float scale, float duration, Axes axes)
        : this(new Vector3(scale), duration, axes)
    {
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _delta = _endValue - _startValue;
    }
}
