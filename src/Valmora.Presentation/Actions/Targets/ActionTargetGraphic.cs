using Valmora.Engine;

namespace Pellan;

/// <summary>Drives the interface graphic's colour besides the transform.</summary>
public class ActionTargetGraphic : ComponentActionTarget<Graphic>
{
    public override Color Color
    {
        get => Target!.Color;
        set => Target!.Color = value;
    }
}
