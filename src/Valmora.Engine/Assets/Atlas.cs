using System.Collections.Generic;

namespace Valmora.Engine.Assets;

/// <summary>A loaded atlas ("Atlases/Gameplay/Gameplay"): its sprite definitions and its page textures.</summary>
public sealed class Atlas
{
    public Atlas(AtlasData data, IReadOnlyList<Texture2D> pages)
    {
        Data = data;
        Pages = pages;
    }

    public AtlasData Data { get; }
    public IReadOnlyList<Texture2D> Pages { get; }
    public string Name => Data.Name;

    public SpriteDefinition? Find(string name) => Data.Find(name);

    /// <summary>0 when the atlas has no sprite of that name.</summary>
    public int IdOf(string name) => Data.IdOf(name);

    public Texture2D PageOf(SpriteDefinition sprite) => Pages[sprite.Page];

    public Rect UvRect(SpriteDefinition sprite) => Data.UvRect(sprite);
}
