using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

/// <summary>
/// A control that owns a <see cref="TextLabel"/> on its own object. Until it is loaded the setters only store; once
/// loaded they pass each value to the label, which rebuilds only when a value really changed.
/// </summary>
public class KText : KGUI
{
    /// <summary>The text font whose lines need five units more between them.</summary>
    public const string SpacedFont = Fonts.Officina;

    public string FontPath = string.Empty;

    /// <summary>The label, made by <see cref="Load"/> on the control's object.</summary>
    public TextLabel? Label;

    protected string _text = "0";
    protected TextLabel.HorizontalAlignment _horizontal = TextLabel.HorizontalAlignment.Center;
    protected TextLabel.VerticalAlignment _vertical = TextLabel.VerticalAlignment.Center;
    protected int _fontSize;
    protected float _maxWidth;

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            Label?.Text = value;
        }
    }

    public int FontSize
    {
        get => _fontSize;
        set
        {
            _fontSize = value;
            Label?.FontSize = value;
        }
    }

    public TextLabel.HorizontalAlignment HorizontalAlignment
    {
        get => _horizontal;
        set
        {
            _horizontal = value;
            Label?.Horizontal = value;
        }
    }

    public TextLabel.VerticalAlignment VerticalAlignment
    {
        get => _vertical;
        set
        {
            _vertical = value;
            Label?.Vertical = value;
        }
    }

    /// <summary>The wrap width in metres; the label wraps at that many pixels.</summary>
    public float MaxWidth
    {
        get => _maxWidth;
        set
        {
            _maxWidth = value;
            Label?.MaxWidth = WrapPixels;
        }
    }

    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            Label?.Color = value;
        }
    }

    /// <summary>The size of the label's laid-out text; zero before loading.</summary>
    public override Vector2 Size
    {
        get => Label?.Size ?? Vector2.Zero;
        set => base.Size = value;
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (_isLoaded && Label is not null)
            {
                Label.SortingOrder = value;
            }
        }
    }

    private int WrapPixels => (int)(_maxWidth * (SceneController.Instance?.PixelsPerMeter ?? 1f));

    /// <summary>Builds the label once; later calls do nothing.</summary>
    public override void Load()
    {
        if (_isLoaded)
        {
            return;
        }

        Label = SceneObject.AddComponent<TextLabel>();
        Label.Font = Resources.Load<Font>(FontPath);
        if (FontPath == SpacedFont)
        {
            Label.SpacingY = 5;
        }

        CopySettings(Label);
        base.Load();
    }

    private void CopySettings(TextLabel label)
    {
        label.FontSize = _fontSize;
        label.Text = _text;
        label.Color = _color;
        label.Horizontal = _horizontal;
        label.Vertical = _vertical;
        label.SortingOrder = _sortingOrder;
        label.MaxWidth = WrapPixels;
    }
}
