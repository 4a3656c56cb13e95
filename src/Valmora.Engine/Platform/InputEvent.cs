/*
 * Carries one key, pointer or wheel event as an immutable value. The factory methods fill only the
 * fields their kind uses and leave the rest at defaults, so a key event has position (0, 0) and a
 * pointer event has Key.None.
 */
using System.Numerics;

namespace Valmora.Engine;

/// <summary>One input event from the host. Positions are drawable pixels, origin bottom-left, y up.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = Key.None, float Notches = 0f)
{
    public static InputEvent Down(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Up(Vector2 position) => new(InputKind.PointerUp, position);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, default, key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, default, key);

    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, Key.None, notches);
}
