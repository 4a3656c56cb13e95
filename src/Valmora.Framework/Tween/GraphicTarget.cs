using Valmora.Engine;

namespace Tween;

/// <summary>Tweens an interface graphic's colour.</summary>
public class GraphicTarget : ColorTarget<Graphic>
{
    public override Color Color
    {
        get => Target!.Color;
        set => Target!.Color = value;
    }
}
