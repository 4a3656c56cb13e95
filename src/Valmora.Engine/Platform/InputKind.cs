namespace Valmora.Engine;

public enum InputKind
{
    /// <summary>The finger (left mouse button) touches down.</summary>
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,

    /// <summary>The mouse wheel turns over the pointer's position; notches up are positive.</summary>
    Wheel,
}
