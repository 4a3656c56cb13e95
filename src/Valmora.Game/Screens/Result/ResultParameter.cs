using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>A figure of the result screen: an icon of the gameplay atlas and a number beside it.</summary>
public sealed class ResultParameter : KGUI
{
    private KSprite? _icon;
    private KText? _label;

    /// <summary>The icon and the label side by side; it cannot be set.</summary>
    public override Vector2 Size
    {
        get
        {
            var icon = _icon?.Size ?? Vector2.Zero;
            var label = _label?.Size ?? Vector2.Zero;
            return new Vector2(label.X + icon.X + 5f, MathF.Max(icon.Y, label.Y));
        }

        set => throw new NotImplementedException("You can not set the size of ResultParameter!");
    }

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            base.SortingOrder = value;
            _icon?.SortingOrder = value;
            _label?.SortingOrder = value;
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            _icon?.Layer = value;
            _label?.Layer = value;
        }
    }

    /// <summary>The label of the text face, the icon in the number face's colour set by the caller.</summary>
    public KText? Label => _label;

    public override void Load() => throw new NotImplementedException("Loading ResultParameter without parameters doesn't supported!");

    public void Load(string icon, string label, Color color)
    {
        _icon = Child<KSprite>("Icon");
        _icon.Load(Atlases.Gameplay, icon);
        _label = Child<KText>("Label");
        _label.FontPath = Fonts.Ralenta;
        _label.FontSize = 50;
        _label.Text = label;
        _label.Color = color;
        _label.Load();
        _label.transform.LocalPosition = new Vector3((_icon.Size.X / 2f) + 5f, 5f, 0f);
        _icon.transform.LocalPosition = new Vector3((-_label.Size.X / 2f) - 5f, 0f, 0f);
        base.Load();
    }

    private T Child<T>(string name)
        where T : KGUI, new()
    {
        var child = transform.AddControl<T>(name, Vector3.Zero, SceneObject.Layer);
        child.SortingOrder = SortingOrder;
        return child;
    }
}
