namespace Valmora.Engine;

/// <summary>
/// Base of interface components that show something in a colour (labels laid out by rectangles, panels). The colour
/// is theirs to apply when they draw.
/// </summary>
public abstract class Graphic : Component
{
    public virtual Color Color { get; set; } = Color.White;
}
