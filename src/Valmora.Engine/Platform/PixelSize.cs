/*
 * Pairs a width and height; zero height yields aspect 1.
 */
namespace Valmora.Engine;

public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
