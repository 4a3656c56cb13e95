using Valmora.Engine;

namespace Pellan;

/// <summary>Drives the sprite's colour besides the transform.</summary>
public class ActionTargetSpriteRenderer : ComponentActionTarget<SpriteRendererBase>
{
    public override Color Color
    {
        get => Target!.Color;
        set => Target!.Color = value;
    }
}
