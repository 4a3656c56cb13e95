namespace Valmora.Engine;

/// <summary>A rectangle of whole pixels: lower-left corner plus size.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height);
