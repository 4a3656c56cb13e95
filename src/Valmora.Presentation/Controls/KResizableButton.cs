using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>
/// A nine-sliced sprite button that starts as wide as its two side borders and as high as its sprite, is sized by the
/// caller with <see cref="SetSize(float, float)"/>, and shrinks to <see cref="KButton.ScaleFactor"/> while pressed.
/// </summary>
public class KResizableButton : KSpriteButton
{
    public float Width;
    public float Height;

    private SlicedSprite? Sliced => _sprite as SlicedSprite;

    /// <summary>(<see cref="Width"/>, <see cref="Height"/>, 0); the inherited two-component size is the sprite's bounds.</summary>
    public new Vector3 Size => new(Width, Height, 0f);

    public float BorderBottom
    {
        get => Borders.Bottom;
        set => Borders = Borders with { Bottom = value };
    }

    public float BorderTop
    {
        get => Borders.Top;
        set => Borders = Borders with { Top = value };
    }

    public float BorderLeft
    {
        get => Borders.Left;
        set => Borders = Borders with { Left = value };
    }

    public float BorderRight
    {
        get => Borders.Right;
        set => Borders = Borders with { Right = value };
    }

    public override Color Color
    {
        get => base.Color;
        set => base.Color = value;
    }

    private SliceBorders Borders
    {
        get => Sliced?.Borders ?? SliceBorders.None;
        set => Sliced?.Borders = value;
    }

    /// <summary>Sizes the sprite; the touch area keeps the size it had.</summary>
    public void SetSize(float width, float height)
    {
        Width = width;
        Height = height;
        Sliced?.Dimensions = new Vector2(width, height);
    }

    public void SetSize(Vector2 value) => SetSize(value.X, value.Y);

    /// <summary>As wide as the two side borders together and as high as the sprite.</summary>
    public void UpdateSize()
    {
        var bounds = BoundsSize(_sprite!);
        var ppm = SceneController.Instance?.PixelsPerMeter ?? 1f;
        SetSize((BorderLeft + BorderRight) * bounds.X * ppm, bounds.Y * ppm);
    }

    public override void LoadSprite()
    {
        _data = Resources.Load<Atlas>(CollectionPath);
        var sprite = SceneObject.AddComponent<SlicedSprite>();
        sprite.SetSprite(_data, NormalSpritePath);
        sprite.SortingOrder = _sortingOrder;
        sprite.Anchor = SpriteAnchor.MiddleCenter;
        _sprite = sprite;
        UpdateSize();
    }

    public override void OnPress()
    {
        base.OnPress();
        transform.LocalScale = new Vector3(ScaleFactor);
    }

    public override void OnUnpress()
    {
        base.OnUnpress();
        transform.LocalScale = Vector3.One;
    }
}
