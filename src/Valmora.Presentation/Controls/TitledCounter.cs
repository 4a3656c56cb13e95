using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A big rolling money number with a small title standing on a base line just above it, for the statistics page. The
/// number hangs below the control's origin, the title stands above it.
/// </summary>
public class TitledCounter : KCounterText
{
    /// <summary>The height of the title's base line above the number.</summary>
    public const float V_OFFSET = 4.0f;

    public Color TextColor = Color.Black;
    public Color TitleColor = Color.Black;
    public string TitleText = string.Empty;

    private KText? _title;

    /// <summary>The wider of the two labels, and both heights with the gap.</summary>
    public override Vector2 Size => new(
        System.Math.Max(InnerSize.X, _title?.Size.X ?? 0f),
        GetTextHeight() + GetTitleHeight() + V_OFFSET);

    public Vector3 InnerSize => new(base.Size, 0f);

    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = base.Color with { A = value.A };
            _title?.Color = _title.Color with { A = value.A };
        }
    }

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            base.SortingOrder = value;
            if (_isLoaded)
            {
                _title?.SortingOrder = value;
            }
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            if (_isLoaded)
            {
                _title?.Layer = value;
            }
        }
    }

    public float GetTitleHeight() => _title?.Size.Y ?? 0f;

    public float GetTextHeight() => base.Size.Y;

    public override void Load() => Load(TextLabel.HorizontalAlignment.Left);

    public void Load(TextLabel.HorizontalAlignment h)
    {
        SetUpNumber(h);
        _title = AddTitle(h);
        base.Load();
        _title.Load();
    }

    private void SetUpNumber(TextLabel.HorizontalAlignment h)
    {
        HorizontalAlignment = h;
        VerticalAlignment = TextLabel.VerticalAlignment.Bottom;
        FontSize = 47;
        FontPath = Fonts.Ralenta;
        base.Color = TextColor;
        Formatter = Zarvik.Help.FormatMoney;
        Show(Value);
    }

    private KText AddTitle(TextLabel.HorizontalAlignment h)
    {
        var title = new SceneObject("Title", transform).AddComponent<KText>();
        title.transform.LocalPosition = new Vector3(0f, V_OFFSET, 0f);
        title.HorizontalAlignment = h;
        title.VerticalAlignment = TextLabel.VerticalAlignment.Top;
        title.FontSize = 22;
        title.FontPath = Fonts.Officina;
        title.Color = TitleColor;
        title.Text = TitleText;
        return title;
    }
}
