using System.Collections.Generic;
using System.Numerics;

namespace Valmora.Engine;

/// <summary>The touch layers and hit-testing of the current world.</summary>
public static class Touch
{
    private static TouchSystem System => World.Current.Touch;

    /// <summary>The active touch layers in the order they are tried.</summary>
    public static IReadOnlyList<TouchLayer> Layers => System.Layers;

    /// <summary>True while the game's shared touch switch is on: an enabled shared touch input is active.</summary>
    public static bool Enabled => System.Enabled;

    /// <summary>Puts an active layer at a place in the order (0: tried first).</summary>
    public static void MoveLayer(TouchLayer layer, int index) => System.MoveLayer(layer, index);

    public static int IndexOf(TouchLayer layer) => System.Layers.IndexOf(layer);

    public static TouchHit? HitTest(Vector2 screen) => System.HitTest(screen);
}
