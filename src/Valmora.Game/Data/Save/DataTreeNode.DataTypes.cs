namespace Valmora.Game;

public partial class DataTreeNode
{
    /// <summary>The one-byte type tag of an entry in the stored form.</summary>
    public enum DataTypes : byte
    {
        Node = 0,
        Boolean = 1,
        Char = 2,
        Byte = 3,
        Int32 = 4,
        UInt32 = 5,
        Int64 = 6,
        UInt64 = 7,
        Float = 8,
        String = 9,

        /// <summary>Written only for an entry whose value is null; such an entry is dropped when read.</summary>
        Null = 10,
    }

    /// <summary>One typed value of a node: a scalar, a string (which may be null) or a child node.</summary>
    public sealed class DataEntry(DataTypes type, object? value)
    {
        public DataTypes DataType { get; } = type;

        public object? DataObject { get; } = value;
    }
}
