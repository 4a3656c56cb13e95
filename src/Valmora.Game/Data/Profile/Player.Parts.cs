namespace Pellan;

// The keys that the achievements and the leaderboard keep in the tree. A write marks the profile dirty only when it
// changes the stored value (a missing key reads as the complement of the new value, so it always counts as a change), so restoring a loaded value at start-up does not force a save.
public sealed partial class Player
{
    public int GetPartInt32(string key, int defaultValue) => ReadInt32(key, defaultValue);

    public long GetPartInt64(string key, long defaultValue) => ReadInt64(key, defaultValue);

    public void SetPartInt32(string key, int value)
    {
        if (ReadInt32(key, ~value) == value)
            return;
        SetPlain(key, value);
    }

    public void SetPartInt64(string key, long value)
    {
        if (ReadInt64(key, ~value) == value)
            return;
        _dataRoot.SetInt64(key, value, true);
        dirty = true;
    }
}
