namespace Valmora.Engine.Assets;

/// <summary>Nine-slice borders as fractions of the sprite's width (left, right) and height (bottom, top).</summary>
public readonly record struct SliceBorders(float Left, float Bottom, float Right, float Top)
{
    public static SliceBorders None => default;

    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
