namespace Valmora.Engine;

/// <summary>Which point of a sliced sprite sits on the object's origin.</summary>
public enum SpriteAnchor
{
    LowerLeft,
    LowerCenter,
    LowerRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    UpperLeft,
    UpperCenter,
    UpperRight,
}
