/*
 * Reads and writes the binary descriptor of an atlas and looks up its sprites by name or id. Read
 * checks the header, then takes the name, the pages and the sprites in the order Write puts them
 * down, so a change to one method needs the same change in the other. Ids are not in the file:
 * Read numbers the sprites by position, and the constructor checks that numbering before the
 * lookups rely on it.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;

namespace Valmora.Engine.Assets;

/// <summary>
/// The descriptor of a packed atlas (file <c>&lt;Atlas&gt;.atlas</c>): its pages and its sprites by name and id.
/// Sprite ids are 1-based and dense; an unknown name has id 0.
/// </summary>
public sealed class AtlasData
{
    public const string Magic = "VATL";
    public const int Version = 1;
    public const string Extension = ".atlas";
    public const byte TintFlag = 1;

    private readonly Dictionary<string, SpriteDefinition> _byName;

    /// <summary>
    /// Keeps the two lists themselves, not copies, and indexes the names once, so a list changed
    /// afterwards would no longer agree with Find.
    /// </summary>
    public AtlasData(string name, IReadOnlyList<AtlasPage> pages, IReadOnlyList<SpriteDefinition> sprites)
    {
        Name = name;
        Pages = pages;
        Sprites = sprites;
        _byName = new Dictionary<string, SpriteDefinition>(sprites.Count, StringComparer.Ordinal);
        for (var i = 0; i < sprites.Count; i++)
        {
            // Find by id indexes the list directly, which works only while ids follow position:
            // the sprite at index 2 must have id 3.
            if (sprites[i].Id != i + 1)
                throw new ArgumentException($"Sprite '{sprites[i].Name}' at {i} has id {sprites[i].Id}.", nameof(sprites));
            // Add throws on a repeated name, so a name leads to exactly one sprite; names
            // differing only in case count as different.
            _byName.Add(sprites[i].Name, sprites[i]);
        }
    }

    public string Name { get; }
    public IReadOnlyList<AtlasPage> Pages { get; }

    /// <summary>All sprites in id order: <c>Sprites[i].Id == i + 1</c>.</summary>
    public IReadOnlyList<SpriteDefinition> Sprites { get; }

    public SpriteDefinition? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>
    /// With five sprites, id 5 gives Sprites[4], while 0 and 6 give null instead of an index error.
    /// </summary>
    public SpriteDefinition? Find(int id) => id >= 1 && id <= Sprites.Count ? Sprites[id - 1] : null;

    public int IdOf(string name) => Find(name)?.Id ?? 0;

    /// <summary>
    /// Divides the sprite's texels by the size of its own page: X 64 on a page 256 wide gives 0.25.
    /// The sprite must come from this atlas, since its page number is used as an index here.
    /// </summary>
    public Rect UvRect(SpriteDefinition sprite)
    {
        var page = Pages[sprite.Page];
        return sprite.UvRect(page.Width, page.Height);
    }

    /// <exception cref="InvalidDataException">The stream is not an atlas descriptor of this version.</exception>
    public static AtlasData Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        FormatHeader.Read(reader, Magic, Version);
        var name = reader.ReadString();
        var pages = new AtlasPage[reader.ReadUInt16()];
        // Arguments are evaluated left to right, so the reads follow the file's order: file name,
        // width, height.
        for (var i = 0; i < pages.Length; i++)
            pages[i] = new AtlasPage(reader.ReadString(), reader.ReadUInt16(), reader.ReadUInt16());
        var sprites = new SpriteDefinition[reader.ReadUInt16()];
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = ReadSprite(reader, i + 1, pages.Length);
        return new AtlasData(name, pages, sprites);
    }

    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        FormatHeader.Write(writer, Magic, Version);
        writer.Write(Name);
        writer.Write((ushort)Pages.Count);
        foreach (var page in Pages)
        {
            writer.Write(page.File);
            writer.Write((ushort)page.Width);
            writer.Write((ushort)page.Height);
        }
        writer.Write((ushort)Sprites.Count);
        foreach (var sprite in Sprites)
            WriteSprite(writer, sprite);
    }

    private static void WriteSprite(BinaryWriter writer, SpriteDefinition sprite)
    {
        writer.Write(sprite.Name);
        // The page index takes a single byte, unlike the 16-bit counts and texel fields, so 255 is
        // the highest index the format can hold.
        writer.Write((byte)sprite.Page);
        writer.Write((ushort)sprite.Texels.X);
        writer.Write((ushort)sprite.Texels.Y);
        writer.Write((ushort)sprite.Texels.Width);
        writer.Write((ushort)sprite.Texels.Height);
        writer.Write(sprite.Size.X);
        writer.Write(sprite.Size.Y);
        writer.Write(sprite.Pivot.X);
        writer.Write(sprite.Pivot.Y);
        writer.Write(sprite.Border.Left);
        writer.Write(sprite.Border.Bottom);
        writer.Write(sprite.Border.Right);
        writer.Write(sprite.Border.Top);
        writer.Write(sprite.Tinted ? TintFlag : (byte)0);
    }

    private static SpriteDefinition ReadSprite(BinaryReader reader, int id, int pageCount)
    {
        var name = reader.ReadString();
        int page = reader.ReadByte();
        // Page indices start at 0, so with two pages an index of 2 is already refused; this keeps
        // later lookups in Pages within range.
        if (page >= pageCount)
            throw new InvalidDataException($"Sprite '{name}' lies on page {page} of {pageCount}.");
        var texels = new RectInt(reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadUInt16());
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var border = new SliceBorders(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        // Only the TintFlag bit is tested: a byte of 3 reads as tinted and 2 as not.
        var tinted = (reader.ReadByte() & TintFlag) != 0;
        return new SpriteDefinition(name, id, page, texels, size, pivot, border, tinted);
    }
}
