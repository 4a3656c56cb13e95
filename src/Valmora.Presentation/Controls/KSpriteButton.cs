using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>
/// A button drawn by one atlas sprite on its own object, the base of nearly every button of the game. Its states
/// differ in sprite colour, and a disabled button shows the sprite's "Inactive" twin when the atlas has one.
/// </summary>
public class KSpriteButton : KButton
{
    /// <summary>The step from the normal colour to the derived pressed colour.</summary>
    public const float COLOR_SHIFT = 0.1f;

    public Color DisabledColor = Color.White;
    public string NormalSpritePath = string.Empty;

    /// <summary>The atlas's resource path, for example "Atlases/Gameplay/Gameplay".</summary>
    public string CollectionPath = string.Empty;

    protected Color _normalColor = Color.White;
    protected Color? _pressedColor;
    protected Atlas? _data;
    protected SpriteRendererBase? _sprite;

    /// <summary>Setting it forgets a pressed colour, which is then derived again from the new colour.</summary>
    public Color NormalColor
    {
        get => _normalColor;
        set
        {
            _normalColor = value;
            _pressedColor = null;
        }
    }

    /// <summary>Unless set, each channel of the normal colour moved by 0.1, downwards where upwards would pass 1.</summary>
    public Color PressedColor
    {
        get => _pressedColor ??= Shifted(_normalColor);
        set => _pressedColor = value;
    }

    public string DisabledSpritePath =>
        _data is { } atlas && atlas.IdOf(NormalSpritePath + "Inactive") != 0 ? NormalSpritePath + "Inactive" : NormalSpritePath;

    public override States State
    {
        get => _state;
        set
        {
            _state = value;
            Color = value == States.Pressed ? PressedColor : value == States.Disabled ? DisabledColor : NormalColor;
            _sprite?.SetSprite(value == States.Disabled ? DisabledSpritePath : NormalSpritePath);
        }
    }

    /// <summary>The sprite's colour; the caption follows its opacity only. Reading or writing loads the button.</summary>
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

    /// <summary>The size of the sprite's bounds; the sprite decides it.</summary>
    public override Vector2 Size
    {
        get => _sprite is null ? Vector2.Zero : BoundsSize(_sprite);
        set => throw new NotImplementedException("You can not set a KSpriteButton size");
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            base.SortingOrder = value;
            _sprite?.SortingOrder = value;
            _label?.SortingOrder = value;
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            _sprite?.SceneObject.Layer = value;
            _label?.SceneObject.Layer = value;
        }
    }

    public void SetInternalScale(float scale) => SetInternalScale(scale, scale, scale);

    public void SetInternalScale(float x, float y, float z) => _sprite?.Scale = new Vector3(x, y, z);

    /// <summary>Adds the atlas sprite <see cref="NormalSpritePath"/> to the button's object.</summary>
    public virtual void LoadSprite()
    {
        _data = Resources.Load<Atlas>(CollectionPath);
        var sprite = SceneObject.AddComponent<AtlasSprite>();
        sprite.SetSprite(_data, NormalSpritePath);
        sprite.SortingOrder = _sortingOrder;
        _sprite = sprite;
    }

    public override void Load()
    {
        LoadSprite();
        base.Load();
        Color = NormalColor;
    }

    internal static Vector2 BoundsSize(Renderer renderer)
    {
        var size = renderer.Bounds.Size;
        return new Vector2(size.X, size.Y);
    }

    private static Color Shifted(Color c) => new(Shift(c.R), Shift(c.G), Shift(c.B), c.A);

    private static float Shift(float c) => c + COLOR_SHIFT > 1f ? c - COLOR_SHIFT : c + COLOR_SHIFT;

    private void EnsureLoaded()
    {
        if (!_isLoaded)
        {
            Load();
        }
    }
}
