using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// What the three sprite kinds share: an atlas, the sprite shown, a colour and a scale of the sprite's own (negative
/// to flip) that leaves the object's transform alone.
/// </summary>
public abstract class SpriteRendererBase : Renderer
{
    private SpriteAtlas? _atlas;
    private SpriteDefinition? _sprite;

    public SpriteAtlas? Atlas => _atlas;

    /// <summary>The shown sprite's definition; null when none is set or the name was not found.</summary>
    public SpriteDefinition? Sprite => _sprite;

    public int SpriteId => _sprite?.Id ?? 0;

    public string? SpriteName => _sprite?.Name;

    public Color Color { get; set; } = Color.White;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Shows the named sprite of the atlas; a missing name shows nothing and is logged.</summary>
    public void SetSprite(SpriteAtlas? atlas, string? name)
    {
        _atlas = atlas;
        Material = atlas?.Material;
        _sprite = atlas?.Find(name);
        if (atlas is not null && _sprite is null)
        {
            Log.Warning($"Sprite '{name}' is not in atlas '{atlas.Name}'.", this);
        }

        OnSpriteChanged();
    }

    public void SetSprite(SpriteAtlas atlas, int id)
    {
        _atlas = atlas;
        Material = atlas.Material;
        _sprite = atlas.Find(id);
        OnSpriteChanged();
    }

    /// <summary>Shows another sprite of the same atlas.</summary>
    public void SetSprite(string? name) => SetSprite(_atlas, name);

    protected virtual void OnSpriteChanged()
    {
    }

    protected Vector2 ScaledSize(Vector2 size) => new(size.X * Scale.X, size.Y * Scale.Y);

    /// <summary>A local rectangle from its lower-left corner and size, with the own scale applied (flips allowed).</summary>
    protected Rect ScaledRect(Vector2 min, Vector2 size)
    {
        var a = new Vector2(min.X * Scale.X, min.Y * Scale.Y);
        var b = new Vector2((min.X + size.X) * Scale.X, (min.Y + size.Y) * Scale.Y);
        return Rect.FromMinMax(a, b);
    }
}
