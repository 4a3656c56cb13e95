namespace Valmora.Engine;

public enum InputKind
{
    /// <summary>The finger (left mouse button) touches down.</summary>
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,
}
