using Valmora.Engine;

namespace Tween;

/// <summary>Tweens the colour of any sprite kind (plain, sliced or clipped).</summary>
public class SpriteRendererTarget : ColorTarget<SpriteRendererBase>
{
    public override Color Color
    {
        get => Target!.Color;
        set => Target!.Color = value;
    }
}
