/*
 * Builds the bytes of a tree file in memory. The constructor writes the version and the root's
 * entry count, each typed method adds a one-byte tag, the key and its payload, and Bytes returns a
 * copy of what is written so far. The methods return the same builder, so a tree is one chain in
 * depth-first order. Nesting is not tracked: a count covers a node's direct entries only, and a
 * wrong one yields a malformed file without an error here.
 */
using System.IO;
using System.Text;

namespace Valmora.Game.Tests.Data.Save;

/// <summary>
/// Writes save-data tree files entry by entry from the layout's tag and payload tables, independent of the
/// game's writer. Each node's entry count is given where the node begins, as the file has it.
/// </summary>
internal sealed class HandBuiltTree
{
    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _out;

    public HandBuiltTree(int rootCount, int version = 1)
    {
        // BinaryWriter puts the UTF-8 byte length before a string, so the key "Ж" becomes 2, 0xD0,
        // 0x96.
        _out = new BinaryWriter(_bytes, new UTF8Encoding(false));
        _out.Write(version);
        _out.Write(rootCount);
    }

    public byte[] Bytes => _bytes.ToArray();

    public HandBuiltTree Node(string key, int count) => Head(0, key).Raw(count);

    /// <summary>
    /// The cast selects the params byte overload and writes one byte; a plain int would select the
    /// int overload and write four.
    /// </summary>
    public HandBuiltTree Boolean(string key, bool value) => Head(1, key).Raw((byte)(value ? 1 : 0));

    public HandBuiltTree Byte(string key, byte value) => Head(3, key).Raw(value);

    public HandBuiltTree Int32(string key, int value) => Head(4, key).Raw(value);

    public HandBuiltTree UInt32(string key, uint value) => Head(5, key).Raw(value);

    public HandBuiltTree Int64(string key, long value) => Head(6, key).Raw(value);

    public HandBuiltTree UInt64(string key, ulong value) => Head(7, key).Raw(value);

    public HandBuiltTree Float(string key, float value) => Head(8, key).Raw(value);

    public HandBuiltTree String(string key, string value) => Head(9, key).Raw(value);

    /// <summary>
    /// The tag and the key are the whole entry; no payload follows.
    /// </summary>
    public HandBuiltTree Null(string key) => Head(10, key);

    /// <summary>A character entry with its UTF-8 bytes given by hand.</summary>
    public HandBuiltTree Char(string key, params byte[] utf8) => Head(2, key).Raw(utf8);

    public HandBuiltTree Head(byte tag, string key)
    {
        _out.Write(tag);
        _out.Write(key);
        return this;
    }

    public HandBuiltTree Raw(params byte[] bytes)
    {
        _out.Write(bytes);
        return this;
    }

    private HandBuiltTree Raw(int value)
    {
        _out.Write(value);
        return this;
    }

    private HandBuiltTree Raw(uint value)
    {
        _out.Write(value);
        return this;
    }

    private HandBuiltTree Raw(long value)
    {
        _out.Write(value);
        return this;
    }

    private HandBuiltTree Raw(ulong value)
    {
        _out.Write(value);
        return this;
    }

    private HandBuiltTree Raw(float value)
    {
        _out.Write(value);
        return this;
    }

    private HandBuiltTree Raw(string value)
    {
        _out.Write(value);
        return this;
    }
}
