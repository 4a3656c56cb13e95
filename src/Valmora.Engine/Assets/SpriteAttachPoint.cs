using System.Numerics;

namespace Valmora.Engine.Assets;

/// <summary>
/// A named point of a sprite where other objects are hung: a position in the sprite's layout units from its pivot and
/// a depth that callers may change at run time.
/// </summary>
public sealed class SpriteAttachPoint(string name, Vector2 position, float z = 0f)
{
    public string Name { get; } = name;

    public Vector2 Position { get; } = position;

    public float Z { get; set; } = z;
}
