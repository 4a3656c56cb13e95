using Valmora.Engine;

namespace Tween;

/// <summary>Tweens the colour of a renderer's material, which every renderer sharing that material shows.</summary>
public class RendererTarget : ColorTarget<Renderer>
{
    public override Color Color
    {
        get => Target!.Material!.Color;
        set => Target!.Material!.Color = value;
    }
}
