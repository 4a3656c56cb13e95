using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// An icon with a rolling number to its right, the base of the HUD's money, coin and turn counters. What drives the
/// number is a component the caller names when loading; it sits on the number's object.
/// </summary>
public class Counter : KGUI
{
    /// <summary>The gap between the icon's right edge and the number.</summary>
    public const int OFFSET = 7;

    public KSprite? Icon;

    protected KCounterText? _text;

    public KCounterText? Text => _text;

    /// <summary>The number's colour; setting gives the number and the icon its opacity, each keeping its own hue.</summary>
    public override Color Color
    {
        get => _text?.Color ?? _color;
        set
        {
            _color = value;
            _text?.Color = _text.Color with { A = value.A };
            Icon?.Color = Icon.Color with { A = value.A };
        }
    }

    public override void Load() => throw new NotSupportedException("Loading Counter without parameters doesn't supported!");

    public virtual void Load<T>(Color textColor, string iconName)
        where T : Component, new()
    {
        _text = AddNumber(textColor);
        Icon = AddIcon(iconName);
        _text.SceneObject.AddComponent<T>();
        base.Load();
    }

    private KCounterText AddNumber(Color color)
    {
        var text = new SceneObject("Text", transform).AddComponent<KCounterText>();
        text.transform.LocalPosition = new Vector3(0f, 8f, -4f);
        text.FontPath = Fonts.Ralenta;
        text.HorizontalAlignment = TextLabel.HorizontalAlignment.Left;
        text.VerticalAlignment = TextLabel.VerticalAlignment.Center;
        text.FontSize = 40;
        text.Color = color;
        text.Load();
        return text;
    }

    /// <summary>The icon's right edge stands <see cref="OFFSET"/> units left of where the number starts.</summary>
    private KSprite AddIcon(string iconName)
    {
        var icon = new SceneObject("Icon", transform).AddComponent<KSprite>();
        icon.Load(Atlases.Gameplay, iconName);
        icon.transform.LocalPosition = new Vector3((-0.5f * icon.Size.X) - OFFSET, 5f, 0f);
        return icon;
    }
}
