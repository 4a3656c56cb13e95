using Valmora.Engine;

namespace Tween;

/// <summary>Changes the selected colour channels to end values, from what the target shows when the tween starts.</summary>
public class ColorTo : ColorBy
{
    protected float _er, _eg, _eb, _ea;

    public ColorTo(float r, float g, float b, float a, float duration, ColorChannels channels)
        : base(0f, 0f, 0f, 0f, duration, channels)
    {
        (_er, _eg, _eb, _ea) = (r, g, b, a);
    }

    /// <summary>End values in 0..255, divided by 255.</summary>
    public ColorTo(int r, int g, int b, int a, float duration, ColorChannels channels)
        : this(r / 255f, g / 255f, b / 255f, a / 255f, duration, channels)
    {
    }

    public ColorTo(Color color, float duration, ColorChannels channels)
        : this(color.R, color.G, color.B, color.A, duration, channels)
    {
    }

    public ColorTo(Color32 color, float duration, ColorChannels channels)
        : this(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f, duration, channels)
    {
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        (_dr, _dg, _db, _da) = (_er - _sr, _eg - _sg, _eb - _sb, _ea - _sa);
    }
}
