using System;
using Valmora.Engine;

/// <summary>
/// Resizing of 32-bit pixel rows with three filters, and cropping to a centred square. Output pixel i samples the
/// source at (i mod width / width × texWidth, ⌊i / width⌋ / height × texHeight).
/// </summary>
public static partial class Texture2DExtensions
{
    public enum ImageFilterMode
    {
        Nearest = 0,
        Bilinear = 1,
        Average = 2,
    }

    /// <summary>The resized pixels, or none when the filter refuses (bilinear cannot enlarge).</summary>
    public static Color32[]? ResizeTexture(Color32[] pixels, int texWidth, int texHeight, ImageFilterMode mode, int width, int height)
    {
        if (mode == ImageFilterMode.Bilinear && (width > texWidth || height > texHeight))
        {
            Log.Error("RealResize: Do not use Bilinear filter while upscaling the texture!");
            return null;
        }

        var source = new Source(pixels, texWidth, texHeight);
        var result = new Color32[width * height];
        for (var i = 0; i < result.Length; i++)
        {
            var x = (float)(i % width) / width * texWidth;
            var y = (float)(i / width) / height * texHeight;
            result[i] = mode switch
            {
                ImageFilterMode.Nearest => source.Nearest(x, y),
                ImageFilterMode.Bilinear => source.Bilinear(x, y),
                _ => source.Average(x, y, (float)texWidth / width, (float)texHeight / height),
            };
        }

        return result;
    }

    /// <summary>Resizes the texture in place and applies it; on refusal it stays as it is and the size is its own.</summary>
    public static Texture2D RealResize(this Texture2D texture, ImageFilterMode mode, int width, int height, out Point2 size)
    {
        var resized = ResizeTexture(texture.GetPixels32(), texture.Width, texture.Height, mode, width, height);
        if (resized is not null)
        {
            texture.Resize(width, height);
            texture.SetPixels32(resized);
            texture.Apply();
        }

        size = new Point2(texture.Width, texture.Height);
        return texture;
    }

    public static Texture2D RealResize(this Texture2D texture, ImageFilterMode mode, float scale, out Point2 size)
    {
        if (scale == 1f)
        {
            size = new Point2(texture.Width, texture.Height);
            return texture;
        }

        var width = (int)MathF.Round(texture.Width * scale);
        var height = (int)MathF.Round(texture.Height * scale);
        return texture.RealResize(mode, width, height, out size);
    }

    /// <summary>Crops a non-square texture to its centred square, then resizes it to <paramref name="minSide"/> squared.</summary>
    public static Texture2D ResizeAndCrop(this Texture2D texture, ImageFilterMode mode, int minSide, out int size)
    {
        if (texture.Width != texture.Height)
        {
            var pixels = texture.GetPixels32();
            CropToSquare(ref pixels, texture.Width, texture.Height, out var side);
            texture.Resize(side, side);
            texture.SetPixels32(pixels);
            texture.Apply();
        }

        texture.RealResize(mode, minSide, minSide, out _);
        size = texture.Width;
        return texture;
    }

    /// <summary>Moves the centred square's pixels to the front of the array and cuts the array to them.</summary>
    public static void CropToSquare(ref Color32[] pixels, int texWidth, int texHeight, out int size)
    {
        size = Math.Min(texWidth, texHeight);
        var firstRow = texHeight > texWidth ? (texHeight - size) / 2 : 0;
        var firstColumn = texWidth > texHeight ? (texWidth - size) / 2 : 0;
        for (var row = 0; row < size; row++)
        {
            Array.Copy(pixels, ((firstRow + row) * texWidth) + firstColumn, pixels, row * size, size);
        }

        Array.Resize(ref pixels, size * size);
    }
}
