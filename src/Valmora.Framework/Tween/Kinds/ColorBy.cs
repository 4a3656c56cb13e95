/*
 * Animates a target's colour channel by channel. Start records the colour at that moment, and each
 * Update computes start + delta × f from it, so rounding does not build up over the steps and
 * Start must run first. A channel mask decides which results are used; ColorTo reuses all this by
 * filling in the deltas after the base Start.
 */
using Valmora.Engine;

namespace Tween;

/// <summary>Changes the selected colour channels by deltas; the others keep what they have at each step.</summary>
public class ColorBy : TweenInterval
{
    protected float _sr, _sg, _sb, _sa;
    protected float _dr, _dg, _db, _da;
    protected ColorChannels _channels;

    /// <summary>Changes the channels whose delta is not 0.</summary>
    public ColorBy(float r, float g, float b, float a, float duration)
        : this(r, g, b, a, duration, ChannelsOf(r, g, b, a))
    {
    }

    /// <summary>Deltas in 0..255, divided by 255.</summary>
    public ColorBy(int r, int g, int b, int a, float duration)
        : this(r / 255f, g / 255f, b / 255f, a / 255f, duration)
    {
    }

    /// <summary>
    /// Takes the channels explicitly for ColorTo, whose deltas are still 0 at construction and
    /// would select no channel.
    /// </summary>
    protected ColorBy(float r, float g, float b, float a, float duration, ColorChannels channels)
        : base(duration)
    {
        _dr = r;
        _dg = g;
        _db = b;
        _da = a;
        _channels = channels;
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        var c = target.Color;
        (_sr, _sg, _sb, _sa) = (c.R, c.G, c.B, c.A);
    }

    public override void Update(float f)
    {
        var target = _target!;
        // Reads the colour afresh so that unselected channels keep changes made by other tweens
        // since the last step.
        var c = target.Color;
        target.Color = new Color(
            Blend(ColorChannels.R, c.R, _sr, _dr, f),
            Blend(ColorChannels.G, c.G, _sg, _dg, f),
            Blend(ColorChannels.B, c.B, _sb, _db, f),
            Blend(ColorChannels.A, c.A, _sa, _da, f));
    }

    private float Blend(ColorChannels channel, float current, float start, float delta, float f) =>
        (_channels & channel) != 0 ? start + (delta * f) : current;

    private static ColorChannels ChannelsOf(float r, float g, float b, float a) =>
        (r != 0f ? ColorChannels.R : ColorChannels.None) | (g != 0f ? ColorChannels.G : ColorChannels.None)
        | (b != 0f ? ColorChannels.B : ColorChannels.None) | (a != 0f ? ColorChannels.A : ColorChannels.None);
}
