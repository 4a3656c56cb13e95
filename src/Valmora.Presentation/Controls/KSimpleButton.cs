using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A button drawn by the plain sliced "Rect" of the gameplay atlas at any size, red by default. Its pressed colour
/// is the normal one lightened without clamping; it has no disabled look.
/// </summary>
public class KSimpleButton : KButton
{
    public const float COLOR_SHIFT = 0.1f;

    /// <summary>What the game's menus size their back buttons with; the button never applies it itself.</summary>
    public static Vector2 DEFAULT_SIZE = new(235f, 75f);

    protected Color _normalColor = Palette.Red;
    protected Color? _pressedColor;
    protected KSlicedSprite? _sprite;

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

    /// <summary>The drawn size, which also becomes the touch area (no finger minimum here) and wraps the caption.</summary>
    public override Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            _label?.MaxWidth = (int)(0.9f * value.X);
            _sprite?.Size = value;
            if (GetComponent<Collider2D>() is BoxCollider2D box)
            {
                box.Size = value;
            }
        }
    }

    public override States State
    {
        get => _state;
        set
        {
            _state = value;
            _sprite?.Color = value == States.Pressed ? PressedColor : _normalColor;
        }
    }

    /// <summary>The sprite's colour; the caption follows its opacity. Reading or writing loads the button.</summary>
    public override Color Color
    {
        get
        {
            EnsureLoaded();
            return _sprite?.Color ?? _color;
        }

        set
        {
            EnsureLoaded();
            _color = value;
            _sprite?.Color = value;
            _label?.Color = _label.Color with { A = value.A };
        }
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            base.SortingOrder = value;
            if (_isLoaded)
            {
                _sprite?.SortingOrder = value;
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
                _sprite?.Layer = value;
            }
        }
    }

    public virtual void LoadSprite()
    {
        _sprite = SceneObject.AddComponent<KSlicedSprite>();
        _sprite.Load(Atlases.Gameplay, "Rect");
        _sprite.Size = _size;
        _sprite.Color = _normalColor;
    }

    public override void Load()
    {
        LoadSprite();
        base.Load();
        if (FontPath.Length > 0)
        {
            _label!.MaxWidth = (int)(0.9f * _size.X);
        }

        ReapplySortingOrder();
    }

    /// <summary>Assigns the order again now that the sprite's renderer exists to take it.</summary>
    protected void ReapplySortingOrder()
    {
        var order = _sortingOrder;
        SortingOrder = order;
    }

    protected void EnsureLoaded()
    {
        if (!_isLoaded)
        {
            Load();
        }
    }
}
