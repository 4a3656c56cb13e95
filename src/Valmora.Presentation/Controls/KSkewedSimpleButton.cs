using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

/// <summary>
/// A button drawn as a skewed four-cornered polygon, which is also its touch area, with a caption sheared the same
/// way. It is as wide as the screen and 190 high until sized, and shows nothing until its size or skew is set.
/// </summary>
public class KSkewedSimpleButton : KButton
{
    public const float COLOR_SHIFT = 0.1f;

    /// <summary>A default size nothing reads.</summary>
    public static Vector2 DEFAULT_SIZE = new(235f, 75f);

    private PolygonMesh _mesh = null!;
    private PolygonCollider2D _collider = null!;
    private TextLabelEx _labelEx = null!;
    private Color _normalColor = Palette.Red;
    private Color? _pressedColor;

    public Color NormalColor
    {
        get => _normalColor;
        set
        {
            _normalColor = value;
            _pressedColor = null;
        }
    }

    /// <summary>Unless set, the normal colour plus 0.1 on each of r, g and b, which may pass 1.</summary>
    public Color PressedColor
    {
        get => _pressedColor ??= new Color(_normalColor.R + COLOR_SHIFT, _normalColor.G + COLOR_SHIFT, _normalColor.B + COLOR_SHIFT, _normalColor.A);
        set => _pressedColor = value;
    }

    /// <summary>The caption's shear; setting it rebuilds the polygon to lean the same way.</summary>
    public Vector2 Skew
    {
        get => _labelEx.Skew;
        set
        {
            _labelEx.Skew = value;
            BuildPolygon();
        }
    }

    /// <summary>The sheared caption, which replaces the button's plain one.</summary>
    public new TextLabelEx Label => _labelEx;

    public override Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            _labelEx.MaxWidth = (int)(0.9f * value.X);
            BuildPolygon();
        }
    }

    public override string Text
    {
        get => _labelEx.Text ?? string.Empty;
        set => _labelEx.Text = value;
    }

    public override States State
    {
        get => _state;
        set
        {
            _state = value;
            _mesh.Color = value == States.Pressed ? PressedColor : _normalColor;
        }
    }

    /// <summary>The polygon's colour; the caption takes its opacity. Reading or writing loads the button.</summary>
    public override Color Color
    {
        get
        {
            EnsureLoaded();
            return _mesh.Color;
        }

        set
        {
            EnsureLoaded();
            _color = value;
            _mesh.Color = value;
            _labelEx.Color = _labelEx.Color with { A = value.A };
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
                _labelEx.SceneObject.Layer = value;
            }
        }
    }

    public override void Load()
    {
        _mesh.Color = _normalColor;
        base.Load();
        transform.Find("Label")?.SceneObject.SetActive(false);
        collider!.Enabled = false;
        if (FontPath.Length > 0)
        {
            SetUpCaption();
        }

        var order = _sortingOrder;
        SortingOrder = order;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _mesh = SceneObject.AddComponent<PolygonMesh>();
        _collider = SceneObject.AddComponent<PolygonCollider2D>();
        _labelEx = new SceneObject("LabelEx", transform).AddComponent<TextLabelEx>();
        _labelEx.transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        _size = new Vector2(Zarvik.Help.ScreenSize.X, 190f);
    }

    private void SetUpCaption()
    {
        _labelEx.SceneObject.Layer = Layer;
        _labelEx.SortingOrder = _sortingOrder;
        _labelEx.transform.LocalPosition = new Vector3(TextOffsetX, TextOffsetY, -0.02f);
        _labelEx.Font = Resources.Load<Font>(FontPath);
        _labelEx.FontSize = FontSize;
        _labelEx.Color = TextColor;
        _labelEx.Horizontal = TextHorizontalAnchor;
        _labelEx.Vertical = TextVerticalAnchor;
        _labelEx.MaxWidth = (int)(0.9f * _size.X);
    }

    /// <summary>
    /// The corners from the size and the skew, which the collider takes too: the top and bottom edges shift apart by
    /// half the height divided by the x skew, the side edges by half the width multiplied by the y skew.
    /// </summary>
    private void BuildPolygon()
    {
        var (c, d) = (_size.X / 2f, _size.Y / 2f);
        var skew = _labelEx.Skew;
        var a = skew.X != 0f ? _size.Y / skew.X * 0.5f : 0f;
        var b = skew.Y != 0f ? _size.X * skew.Y * 0.5f : 0f;
        Vector3[] corners = [new(-c - a, -d - b, 0f), new(a - c, d - b, 0f), new(a + c, b + d, 0f), new(c - a, b - d, 0f)];
        _mesh.Vertices = corners;
        _collider.Points = [new(corners[0].X, corners[0].Y), new(corners[1].X, corners[1].Y), new(corners[2].X, corners[2].Y), new(corners[3].X, corners[3].Y)];
    }

    private void EnsureLoaded()
    {
        if (!_isLoaded)
        {
            Load();
        }
    }
}
