using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Makes a control on a new child object, places it and, for sprites, loads it: the HUD's and the store's parts.</summary>
internal static class HudParts
{
    /// <summary>A new control on its own child object, on the parent's layer, at a local position.</summary>
    public static T Child<T>(string name, Transform parent, Vector3 localPosition)
        where T : Component, new() => parent.AddControl<T>(name, localPosition);

    public static KSprite Sprite(string name, Transform parent, Vector3 localPosition, string atlas, string sprite)
    {
        var control = Child<KSprite>(name, parent, localPosition);
        control.Load(atlas, sprite);
        return control;
    }

    /// <summary>A centred text, configured but not loaded, so the caller can set its text first.</summary>
    public static KText Text(string name, Transform parent, Vector3 localPosition, string font, int size, Color color)
    {
        var text = Child<KText>(name, parent, localPosition);
        text.FontPath = font;
        text.FontSize = size;
        text.Color = color;
        return text;
    }
}
