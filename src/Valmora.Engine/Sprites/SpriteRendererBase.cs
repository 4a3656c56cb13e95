using System.Numerics;
using Valmora.Engine.Assets;

namespace Valmora.Engine;

/// <summary>
/// What the three sprite kinds share: an atlas, the sprite shown, a colour and a scale of the sprite's own (negative
/// to flip) that leaves the object's transform alone.
/// </summary>
public abstract class SpriteRendererBase : Renderer
{
    private Atlas? _atlas;
    private SpriteDefinition? _sprite;

    public Atlas? Atlas => _atlas;

    /// <summary>The shown sprite's definition; null when none is set or the name was not found.</summary>
    public SpriteDefinition? Sprite => _sprite;

    public int SpriteId => _sprite?.Id ?? 0;

    public string? SpriteName => _sprite?.Name;

    public Color Color { get; set; } = Color.White;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The shown sprite's rectangle on its page, 0..1.</summary>
    protected Rect Uv { get; private set; }

    /// <summary>Shows the named sprite of the atlas; a missing name shows nothing and is logged as an error.</summary>
    public void SetSprite(Atlas? atlas, string? name)
    {
        var sprite = name is null ? null : atlas?.Find(name);
        if (atlas is not null && sprite is null)
        {
            Log.Error($"Sprite '{name}' is not in atlas '{atlas.Name}'.", this);
        }

        Show(atlas, sprite);
    }

    public void SetSprite(Atlas atlas, int id) => Show(atlas, atlas.Data.Find(id));

    /// <summary>Shows another sprite of the same atlas.</summary>
    public void SetSprite(string? name) => SetSprite(_atlas, name);

    /// <summary>Shows the current sprite afresh, after its definition was changed in place; attach points follow.</summary>
    public void Rebuild()
    {
        Show(_atlas, _sprite);
        GetComponent<SpriteAttachPoints>()?.Sync();
    }

    protected virtual void OnSpriteChanged()
    {
    }

    /// <summary>A local rectangle from its lower-left corner and size, with the own scale applied (flips allowed).</summary>
    protected Rect ScaledRect(Vector2 min, Vector2 size)
    {
        var a = new Vector2(min.X * Scale.X, min.Y * Scale.Y);
        var b = new Vector2((min.X + size.X) * Scale.X, (min.Y + size.Y) * Scale.Y);
        return Rect.FromMinMax(a, b);
    }

    private void Show(Atlas? atlas, SpriteDefinition? sprite)
    {
        _atlas = atlas;
        _sprite = sprite;
        Material = atlas is not null && sprite is not null ? AtlasMaterials.For(atlas.PageOf(sprite)) : null;
        Uv = atlas is not null && sprite is not null ? atlas.UvRect(sprite) : default;
        OnSpriteChanged();
    }
}
