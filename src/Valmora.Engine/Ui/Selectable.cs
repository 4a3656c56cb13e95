namespace Valmora.Engine;

/// <summary>An interface component the player can act on, shown by a graphic that may sit on another object.</summary>
public class Selectable : Component
{
    /// <summary>The graphic that shows the selectable's state; none until set.</summary>
    public Graphic? TargetGraphic { get; set; }
}
