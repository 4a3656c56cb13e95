using System;

namespace Valmora.Assets.Atlases;

/// <summary>Premultiplied RGBA8 pixels, top row first, as the renderer and the page composer use them.</summary>
internal sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = new byte[width * height * 4];

    public Span<byte> Row(int y) => Rgba.AsSpan(y * Width * 4, Width * 4);
}
