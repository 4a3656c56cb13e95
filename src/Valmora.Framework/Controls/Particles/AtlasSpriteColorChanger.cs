using Valmora.Engine;

namespace Orvo.Controls;

/// <summary>Gives an atlas sprite its colour every frame, so that an animated colour reaches the sprite.</summary>
public class AtlasSpriteColorChanger : Component
{
    public AtlasSprite? Sprite;
    public Color Color = Color.White;

    protected override void OnUpdate()
    {
        if (Sprite.OrNull() is { } sprite)
        {
            sprite.Color = Color;
        }
    }
}
