using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>A nine-sliced atlas sprite drawn at any size, anchored at its middle centre once loaded: panels and bars.</summary>
public class KSlicedSprite : KSprite
{
    public override SpriteRendererBase? Sprite => _sprite;

    public SlicedSprite? Sliced => _sprite as SlicedSprite;

    /// <summary>The sliced sprite's dimensions; corners keep their size when it changes.</summary>
    public override Vector2 Size
    {
        get => Sliced?.Dimensions ?? Vector2.Zero;
        set => Sliced?.Dimensions = value;
    }

    /// <summary>The point of the sprite on the object's origin; the sprite must be loaded to set it.</summary>
    public SpriteAnchor Anchor
    {
        get => Sliced?.Anchor ?? SpriteAnchor.MiddleCenter;
        set => Sliced!.Anchor = value;
    }

    public override void Load(string collection, string sprite)
    {
        CollectionPath = collection;
        SpriteName = sprite;
        var sliced = AddSprite<SlicedSprite>();
        sliced.Anchor = SpriteAnchor.MiddleCenter;
        _sprite = sliced;
        if (MakeBoxCollider)
        {
            SceneObject.AddComponent<BoxCollider2D>();
        }

        MarkLoaded();
    }

    /// <summary>The four slice borders as fractions of the source sprite.</summary>
    public void SetBorder(float left, float bottom, float right, float top) =>
        Sliced?.Borders = new SliceBorders(left, bottom, right, top);
}
