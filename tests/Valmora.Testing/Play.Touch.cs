using System;
using System.Numerics;
using Valmora.Engine;

namespace Valmora.Testing;

public sealed partial class Play
{
    /// <summary>Touches down and lifts at a screen position (drawable pixels), one frame each.</summary>
    public Play Tap(Vector2 screen)
    {
        Host.Push(InputEvent.Down(screen));
        Step();
        Host.Push(InputEvent.Up(screen));
        return Step();
    }

    /// <summary>Taps the middle of the named object's collider, failing when something else would take the touch.</summary>
    public Play Tap(string objectName) => Tap(ScreenPositionOf(objectName));

    /// <summary>Touch-down and lift within one frame.</summary>
    public Play QuickTap(Vector2 screen)
    {
        Host.Push(InputEvent.Down(screen));
        Host.Push(InputEvent.Up(screen));
        return Step();
    }

    public Play Press(Vector2 screen)
    {
        Host.Push(InputEvent.Down(screen));
        return Step();
    }

    public Play Release(Vector2 screen)
    {
        Host.Push(InputEvent.Up(screen));
        return Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames and lifts there.</summary>
    public Play Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Host.Push(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
            Step();
        }

        return Release(to);
    }

    /// <summary>Turns the mouse wheel over a screen position by some notches (up positive), in one frame.</summary>
    public Play Wheel(Vector2 screen, float notches)
    {
        Host.Push(InputEvent.Wheel(screen, notches));
        return Step();
    }

    /// <summary>Taps the middle of the control's collider, for controls whose names are not unique on screen.</summary>
    public Play Tap(Component control) => Tap(ScreenPositionOf(control.Transform));

    /// <summary>Where the named object's collider centre is on the screen, checked to be what a touch there hits.</summary>
    public Vector2 ScreenPositionOf(string objectName) => ScreenPositionOf(Find(objectName).Transform);

    /// <summary>Where the object's collider centre is on the screen, checked to be what a touch there hits.</summary>
    public static Vector2 ScreenPositionOf(Transform target)
    {
        var name = target.SceneObject.Name;
        if (target.SceneObject.GetComponentInChildren<Collider2D>() is null)
            throw new InvalidOperationException($"'{name}' has no active collider to tap.");
        var (point, hit) = OnScreen.TouchOn(target) ?? throw new InvalidOperationException($"No touch layer sees '{name}'.");
        return hit.Transform.IsChildOf(target)
            ? point
            : throw new InvalidOperationException($"A touch on '{name}' would hit '{hit.Name}'.");
    }
}
