namespace Valmora.Game;

/// <summary>
/// One side of the database file: a reader fills the fields it is given, a writer writes them. The record layout
/// is walked through this once (<see cref="DatabaseLayout"/>), so reading and writing cannot drift apart.
/// </summary>
public interface IDatabaseChannel
{
    bool IsReading { get; }

    void Int(ref int value);

    void Float(ref float value);

    void Bool(ref bool value);

    /// <summary>A 7-bit-encoded UTF-8 byte length, then the bytes.</summary>
    void String(ref string value);

    /// <summary>
    /// A count of records that follow, each at least <paramref name="leastRecordBytes"/> long. A reader refuses a
    /// count that the bytes left cannot hold, so a damaged count is an error rather than an allocation.
    /// </summary>
    void Count(ref int count, int leastRecordBytes);

    /// <summary>Fields that are read and ignored; a writer writes zeros.</summary>
    void Reserved(int words, int flags);
}
