using Valmora.Engine;

namespace Tween;

/// <summary>Tweens the colour of a plain atlas sprite.</summary>
public class AtlasSpriteTarget : ColorTarget<AtlasSprite>
{
    public override Color Color
    {
        get => Target!.Color;
        set => Target!.Color = value;
    }
}
