/*
 * Gives each scalar type a getter and setter that bind it to its one matching tag, so the cast in
 * GetValue always unboxes the type that was stored. Paths are split and walked by GetValueWithPath
 * and SetValueWithPath.
 */
namespace Valmora.Game;

public partial class DataTreeNode
{
    public bool GetBoolean(string path, bool defaultValue) => GetValueWithPath(path, DataTypes.Boolean, defaultValue);

    /// <summary>
    /// With create, a scalar standing where the path needs a node is replaced by an empty node and
    /// lost; without it, that case throws, while a missing entry returns false.
    /// </summary>
    public bool SetBoolean(string path, bool value, bool create) => SetValueWithPath(path, value, DataTypes.Boolean, create);

    public char GetChar(string path, char defaultValue) => GetValueWithPath(path, DataTypes.Char, defaultValue);

    public bool SetChar(string path, char value, bool create) => SetValueWithPath(path, value, DataTypes.Char, create);

    public byte GetByte(string path, byte defaultValue) => GetValueWithPath(path, DataTypes.Byte, defaultValue);

    public bool SetByte(string path, byte value, bool create) => SetValueWithPath(path, value, DataTypes.Byte, create);

    /// <summary>
    /// Tags are compared exactly, so reading a value stored by SetInt64 throws instead of returning
    /// the default.
    /// </summary>
    public int GetInt32(string path, int defaultValue) => GetValueWithPath(path, DataTypes.Int32, defaultValue);

    public bool SetInt32(string path, int value, bool create) => SetValueWithPath(path, value, DataTypes.Int32, create);

    public uint GetUInt32(string path, uint defaultValue) => GetValueWithPath(path, DataTypes.UInt32, defaultValue);

    public bool SetUInt32(string path, uint value, bool create) => SetValueWithPath(path, value, DataTypes.UInt32, create);

    public long GetInt64(string path, long defaultValue) => GetValueWithPath(path, DataTypes.Int64, defaultValue);

    public bool SetInt64(string path, long value, bool create) => SetValueWithPath(path, value, DataTypes.Int64, create);

    public ulong GetUInt64(string path, ulong defaultValue) => GetValueWithPath(path, DataTypes.UInt64, defaultValue);

    public bool SetUInt64(string path, ulong value, bool create) => SetValueWithPath(path, value, DataTypes.UInt64, create);

    public float GetFloat(string path, float defaultValue) => GetValueWithPath(path, DataTypes.Float, defaultValue);

    public bool SetFloat(string path, float value, bool create) => SetValueWithPath(path, value, DataTypes.Float, create);

    /// <summary>
    /// A stored null comes back as null, not as the default. After a save and reload the entry is
    /// gone, so the default is returned.
    /// </summary>
    public string? GetString(string path, string? defaultValue) => GetValueWithPath(path, DataTypes.String, defaultValue);

    public bool SetString(string path, string? value, bool create) => SetValueWithPath(path, value, DataTypes.String, create);
}
