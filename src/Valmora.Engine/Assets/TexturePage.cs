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

    /// <summary>
    /// A texture over the page's file that holds no texels: only the header is read now, and the renderer reads the
    /// rest a band at a time as it copies the page.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a texture file of this version.</exception>
    public static Texture2D OpenTexture(string file, string name)
    {
        using var stream = File.OpenRead(file);
        var (width, height) = ReadHeader(stream);
        return new Texture2D(width, height, new FileTexels(file, width * height), name);
    }

    private static (int Width, int Height) ReadHeader(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        FormatHeader.Read(reader, Magic, Version);
        return (reader.ReadUInt16(), reader.ReadUInt16());
    }

    private sealed class FileTexels(string file, int count) : ITexelSource
    {
        public ITexelReader Open() => new Reader(file, count);

        // A file damaged after its header was read gives transparent texels from the damage on, and one log line.
        private sealed class Reader : ITexelReader
        {
            private readonly string _file;
            private readonly ZLibStream _inflate;
            private int _left;
            private bool _damaged;

            public Reader(string file, int count)
            {
                _file = file;
                var stream = File.OpenRead(file);
                ReadHeader(stream);
                _inflate = new ZLibStream(stream, CompressionMode.Decompress);
                _left = count;
            }

            public int Read(Span<Color32> texels)
            {
                var band = texels[..Math.Min(texels.Length, _left)];
                _left -= band.Length;
                try
                {
                    if (!_damaged)
                        _inflate.ReadExactly(MemoryMarshal.AsBytes(band));
                    else
                        band.Clear();
                }
                catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
                {
                    Log.Exception(e, _file);
                    _damaged = true;
                    band.Clear();
                }
                return band.Length;
            }

            public void Dispose() => _inflate.Dispose();
        }
    }
}
