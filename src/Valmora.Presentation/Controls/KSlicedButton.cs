using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>
/// A sprite button drawn nine-sliced at <see cref="Size"/>, which once loaded is also exactly its touch area: the
/// dialogs' answer buttons, back and purchase buttons.
/// </summary>
public class KSlicedButton : KSpriteButton
{
    private SlicedSprite? Sliced => _sprite as SlicedSprite;

    /// <summary>Before loading it only stores; the sprite takes it at load, the touch area keeps the finger minimum.</summary>
    public override Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            if (Sliced is { } sprite)
            {
                sprite.Dimensions = value;
                collider?.Size = value;
            }
        }
    }

    public override Color Color
    {
        get => base.Color;
        set => base.Color = value;
    }

    public override void LoadSprite()
    {
        _data = Resources.Load<Atlas>(CollectionPath);
        var sprite = SceneObject.AddComponent<SlicedSprite>();
        sprite.SetSprite(_data, NormalSpritePath);
        sprite.SortingOrder = _sortingOrder;
        sprite.Anchor = SpriteAnchor.MiddleCenter;
        sprite.Dimensions = _size;
        _sprite = sprite;
    }

    /// <summary>The four slice borders as fractions of the source sprite.</summary>
    public void SetBorder(float left, float bottom, float right, float top) =>
        Sliced?.Borders = new SliceBorders(left, bottom, right, top);
}
