using System;
using System.IO;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Valmora.Engine.Assets;

/// <summary>
/// A texture file of the asset build (<c>.vtex</c>): premultiplied RGBA8 texels, bottom row first,
/// deflated. Kept apart from PNG, which by definition holds straight alpha.
/// </summary>
public sealed class TexturePage
{
    public const string Magic = "VTEX";
    public const int Version = 1;
    public const string Extension = ".vtex";

    public TexturePage(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{width}x{height} needs {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied RGBA, four bytes a texel, row 0 at the bottom.</summary>
    public byte[] Rgba { get; }

    public void Write(Stream stream, CompressionLevel level = CompressionLevel.Fastest)
    {
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            FormatHeader.Write(writer, Magic, Version);
            writer.Write((ushort)Width);
            writer.Write((ushort)Height);
        }
        using var deflate = new ZLibStream(stream, level, leaveOpen: true);
        deflate.Write(Rgba);
    }

    /// <exception cref="InvalidDataException">The stream is not a texture file of this version.</exception>
    public static TexturePage Read(Stream stream)
    {
        var (width, height) = ReadHeader(stream);
        var rgba = new byte[width * height * 4];
        using var inflate = new ZLibStream(stream, CompressionMode.Decompress, leaveOpen: true);
        inflate.ReadExactly(rgba);
        return new TexturePage(width, height, rgba);
    }

    /// <summary>Reads a page straight into a texture's pixels, so a large page is never held twice while it loads.</summary>
    public static Texture2D ReadTexture(Stream stream, string name)
    {
        var (width, height) = ReadHeader(stream);
        var texture = new Texture2D(width, height, TextureFormat.Rgba32, name);
        using var inflate = new ZLibStream(stream, CompressionMode.Decompress, leaveOpen: true);
        inflate.ReadExactly(MemoryMarshal.AsBytes(texture.Pixels));
        texture.Apply();
        return texture;
    }

    private static (int Width, int Height) ReadHeader(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        FormatHeader.Read(reader, Magic, Version);
        return (reader.ReadUInt16(), reader.ReadUInt16());
    }
}
