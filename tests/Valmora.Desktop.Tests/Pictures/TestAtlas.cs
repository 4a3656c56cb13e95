/*
 * Paints three shapes into one 128 by 64 texture and describes them as sprites, so the picture
 * tests need no image file. Create hands Paint a shading function for each shape, which maps a
 * position from 0 to 1 within the shape to a colour with straight alpha; Paint does the
 * premultiplying.
 */
using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Valmora.Desktop.Tests.Pictures;

/// <summary>
/// A small atlas painted in code (premultiplied, bottom row first): a white disc, a frame for nine-slicing and
/// an upward arrow shading from red at its foot to yellow at its tip, so rotation, flips and clips show.
/// </summary>
internal static class TestAtlas
{
    private const int Width = 128;
    private const int Height = 64;

    public static Atlas Create()
    {
        var texture = new Texture2D(Width, Height, TextureFormat.Rgba32, "TestAtlas");
        Paint(texture, 0, 0, 32, 32, Disc);
        Paint(texture, 32, 0, 32, 32, Frame);
        Paint(texture, 64, 0, 64, 64, Arrow);
        texture.Apply();
        // The rectangles must repeat the areas painted above. The sizes are in world units: 60 for
        // the disc and the frame, 100 for the arrow.
        var data = new AtlasData("Test", [new AtlasPage("TestAtlas", Width, Height)],
        [
            Sprite("disc", 1, new RectInt(0, 0, 32, 32), 60f, SliceBorders.None),
            Sprite("frame", 2, new RectInt(32, 0, 32, 32), 60f, new SliceBorders(0.3f, 0.3f, 0.3f, 0.3f)),
            Sprite("arrow", 3, new RectInt(64, 0, 64, 64), 100f, SliceBorders.None),
        ]);
        return new Atlas(data, [texture]);
    }

    private static SpriteDefinition Sprite(string name, int id, RectInt texels, float size, SliceBorders border) =>
        new(name, id, 0, texels, new Vector2(size), new Vector2(0.5f), border, Tinted: true);

    private static void Paint(Texture2D texture, int x0, int y0, int w, int h, Func<float, float, Color> shade)
    {
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Half a texel is added to sample at texel centres, which keeps the shapes
                // symmetrical.
                var c = shade((x + 0.5f) / w, (y + 0.5f) / h);
                texture.SetPixel(x0 + x, y0 + y, (Color32)new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A));
            }
        }
    }

    private static Color Disc(float u, float v)
    {
        var d = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 32f;
        // The distance is in texels: solid up to 14, clear from 15, and half covered at 14.5,
        // which gives a smooth rim.
        return Color.White.WithAlpha(Math.Clamp(15f - d, 0f, 1f));
    }

    private static Color Frame(float u, float v)
    {
        var edge = MathF.Min(MathF.Min(u, 1f - u), MathF.Min(v, 1f - v)) * 32f;
        // From the outside in: one clear texel, four dark ones, then white.
        return edge < 1f ? Color.Clear : edge < 5f ? new Color(0.25f, 0.25f, 0.25f) : Color.White;
    }

    private static Color Arrow(float u, float v)
    {
        var inShaft = v < 0.56f && MathF.Abs(u - 0.5f) < 0.13f && v > 0.03f;
        // The head is 0.45 to each side at its base and narrows to nothing at v = 0.97.
        var inHead = v >= 0.56f && v < 0.97f && MathF.Abs(u - 0.5f) < (0.97f - v) * 1.1f;
        return inShaft || inHead ? new Color(1f, v, 0f) : Color.Clear;
    }
}
