/*
 * Converts between textures and PNG bytes through bitmaps of four bytes per pixel. Encoding copies
 * the texture into a bitmap and compresses that; decoding converts the image to RGBA before
 * filling a new texture. Both copies reverse the row order, so they must change together.
 */
using System;
using System.IO;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Valmora.Engine;

/// <summary>PNG files to textures and back. Textures keep the bottom row first; PNG files keep the top row first.</summary>
public static class PngCodec
{
    public static byte[] Encode(Texture2D texture)
    {
        using var bitmap = ToBitmap(texture);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Decodes to premultiplied RGBA; null when the bytes are not an image.</summary>
    public static Texture2D? Decode(ReadOnlySpan<byte> png, string name = "Texture")
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        using var decoded = SKBitmap.Decode(codec);

        // FromBitmap reads the bytes of a pixel as R, G, B, A, while a decoded bitmap may use
        // another layout, so it is converted first.
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (!decoded.CopyTo(bitmap, SKColorType.Rgba8888))
        {
            return null;
        }

        return FromBitmap(bitmap, name);
    }

    /// <summary>
    /// Null when no .png file is found for the path or its bytes cannot be decoded.
    /// </summary>
    internal static Texture2D? LoadResource(string path)
    {
        var file = Resources.FindFile(path, ".png");
        return file is null ? null : Decode(File.ReadAllBytes(file), Path.GetFileName(path));
    }

    private static Texture2D FromBitmap(SKBitmap bitmap, string name)
    {
        var texture = new Texture2D(bitmap.Width, bitmap.Height, TextureFormat.Rgba32, name);
        var pixels = texture.Pixels;
        for (var y = 0; y < bitmap.Height; y++)
        {
            // RowBytes is the distance between row starts and may exceed Width * 4, so the slice
            // leaves out any padding.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            // With width 5 and height 4, y = 0 writes from index 15 and y = 3 from index 0.
            var target = (bitmap.Height - 1 - y) * bitmap.Width;
            for (var x = 0; x < bitmap.Width; x++)
            {
                pixels[target + x] = new Color32(row[x * 4], row[(x * 4) + 1], row[(x * 4) + 2], row[(x * 4) + 3]);
            }
        }

        texture.Apply();
        return texture;
    }

    private static SKBitmap ToBitmap(Texture2D texture)
    {
        // Tells Skia which alpha form the copied values already have, since PNG stores colours
        // unpremultiplied.
        var alpha = texture.PremultipliedAlpha ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, alpha));
        var bytes = new byte[texture.Width * texture.Height * 4];
        var i = 0;
        for (var y = texture.Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var p = texture.GetPixel(x, y);
                bytes[i++] = p.R;
                bytes[i++] = p.G;
                bytes[i++] = p.B;
                bytes[i++] = p.A;
            }
        }

        // One block copy is enough because a bitmap made from this info packs its rows at Width *
        // 4 bytes.
        Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        return bitmap;
    }
}
