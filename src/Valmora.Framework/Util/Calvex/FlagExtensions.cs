namespace Calvex;

/// <summary>Flag arithmetic on ints.</summary>
public static class FlagExtensions
{
    public static int AddFlag(this int value, int flag) => value | flag;

    public static int RemoveFlag(this int value, int flag) => value & ~flag;

    /// <summary>True when any bit of the flag is set.</summary>
    public static bool ContainsFlag(this int value, int flag) => (value & flag) != 0;
}
