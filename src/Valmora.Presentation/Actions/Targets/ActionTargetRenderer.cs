using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Drives the colour of the renderer's shared material besides the transform, so every renderer that shares the
/// material changes with it.
/// </summary>
public class ActionTargetRenderer : ComponentActionTarget<Renderer>
{
    public override Color Color
    {
        get => Target!.Material!.Color;
        set => Target!.Material!.Color = value;
    }
}
