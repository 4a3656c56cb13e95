using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// A texture of baked sprites with their definitions, looked up by name or id. Id 0 means "no such sprite". All
/// sprites of one atlas share one material, so they draw in one batch.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, SpriteDefinition> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, SpriteDefinition> _byId = [];

    public SpriteAtlas(string name, Texture2D texture, IEnumerable<SpriteDefinition> sprites)
    {
        Name = name;
        Texture = texture;
        Material = new Material(Shader.Find(Shader.SpritesDefault), name) { MainTexture = texture };
        foreach (var sprite in sprites)
        {
            Add(sprite);
        }
    }

    public string Name { get; }

    public Texture2D Texture { get; }

    public Material Material { get; }

    public IReadOnlyCollection<SpriteDefinition> Sprites => _byName.Values;

    /// <summary>The id of the named sprite, 0 when the atlas has none of that name.</summary>
    public int GetSpriteIdByName(string? name) => name is not null && _byName.TryGetValue(name, out var s) ? s.Id : 0;

    public SpriteDefinition? Find(string? name) => name is not null ? _byName.GetValueOrDefault(name) : null;

    public SpriteDefinition? Find(int id) => _byId.GetValueOrDefault(id);

    private void Add(SpriteDefinition sprite)
    {
        if (sprite.Id == 0)
        {
            throw new ArgumentException($"Sprite '{sprite.Name}' of atlas '{Name}' has the reserved id 0.", nameof(sprite));
        }

        _byName.Add(sprite.Name, sprite);
        _byId.Add(sprite.Id, sprite);
    }
}
