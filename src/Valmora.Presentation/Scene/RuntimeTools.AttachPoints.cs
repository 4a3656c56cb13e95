using Valmora.Engine;

namespace Pellan;

public static partial class RuntimeTools
{
    /// <summary>
    /// Stacks the attach points of the sprite's current definition from depth <paramref name="z"/> by
    /// <paramref name="dz"/> (a zero <paramref name="z"/> leaves their depths alone) and hangs objects on them.
    /// </summary>
    public static SpriteAttachPoints CreateSpriteAttachPoints(AtlasSprite sprite, float z, float dz)
    {
        StackAttachPoints(sprite, z, dz);
        return sprite.SceneObject.AddComponent<SpriteAttachPoints>();
    }

    /// <summary>The same depths for a sprite whose attach points exist, which are moved to them.</summary>
    public static void UpdateSpriteAttachPoints(AtlasSprite sprite, float z, float dz)
    {
        StackAttachPoints(sprite, z, dz);
        sprite.Rebuild();
    }

    private static void StackAttachPoints(AtlasSprite sprite, float z, float dz)
    {
        if (z == 0f || sprite.Sprite is not { } definition)
        {
            return;
        }

        for (var i = 0; i < definition.AttachPoints.Count; i++)
        {
            definition.AttachPoints[i].Z = z + (i * dz);
        }
    }
}
