using Valmora.Engine;

namespace Pellan;

/// <summary>Drives the atlas sprite's colour besides the transform.</summary>
public class ActionTargetAtlasSprite : ComponentActionTarget<AtlasSprite>
{
    public override Color Color
    {
        get => Target!.Color;
        set => Target!.Color = value;
    }
}
