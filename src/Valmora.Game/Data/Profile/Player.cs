using System;
using Valmora.Game;

namespace Pellan;

/// <summary>
/// The device player's profile, kept across reigns and runs in a <see cref="DataTree"/> stored as "player": star
/// coins and consuls, lifetime statistics, tutorial progress, settings, the timers and the never-backwards clock.
/// Nearly every change marks it dirty; a save writes it only once it was loaded and is dirty or forced.
/// </summary>
public sealed partial class Player
{
    public const string FILE_NAME = "player";

    private static Player? _instance;

    private readonly DataTree _dataRoot = new();
    private bool _isLoaded;
    private bool dirty;

    private Player(bool isRealPlayer) => IsRealPlayer = isRealPlayer;

    /// <summary>The one profile of the run, made with an empty tree on first use.</summary>
    public static Player RealPlayer => _instance ??= new Player(true);

    /// <summary>The achievements and the quest manager; none until the game attaches them.</summary>
    public static IProfileParts Parts { get; set; } = NoProfileParts.Instance;

    /// <summary>Only the real player reads and writes the profile file.</summary>
    public bool IsRealPlayer { get; }

    /// <summary>The tree in which the achievements, the leaderboard and the quests keep their own keys.</summary>
    public DataTreeNode DataRoot => _dataRoot;

    /// <summary>Changes not yet saved.</summary>
    public bool IsDirty => dirty;

    /// <summary>
    /// Reads "player", falling back to its backup when the current copy is damaged, into the tree as it is (values
    /// read or cached before stay unless the file holds them). Afterwards the profile counts as loaded and clean
    /// whatever the outcome, except that a token found in the file marks it dirty so the next save drops it.
    /// </summary>
    public void LoadFromFile()
    {
        if (!IsRealPlayer)
            return;
        StorageOld.Load(_dataRoot, FILE_NAME, null, null);
        _isLoaded = true;
        dirty = false;
        MoveTokenOutOfTree();
    }

    /// <summary>Reads "player" unless it has been read in this run already; see <see cref="LoadFromFile"/>.</summary>
    public void EnsureLoaded()
    {
        if (!_isLoaded)
            LoadFromFile();
    }

    /// <summary>
    /// Stores the profile when it was loaded and is dirty or <paramref name="force"/>d: the quest manager writes its
    /// keys first. The profile stays dirty when the store cannot make its file or fails part way, so the changes
    /// go out with the next save; the store's errors reach the caller.
    /// </summary>
    public void SaveToFile(bool force = false)
    {
        if (!IsRealPlayer || !_isLoaded || !(dirty || force))
            return;
        Parts.SaveQuestProgress();
        StoreSafeUtcNow();
        if (StorageOld.Save(_dataRoot, FILE_NAME))
            dirty = false;
    }

    /// <summary>Writes a plain value and marks the profile dirty.</summary>
    private void SetPlain(string key, int value)
    {
        _dataRoot.SetInt32(key, value, true);
        dirty = true;
    }

    /// <summary>A flag written only when it changes or the profile is dirty already, so a clean default stays unwritten.</summary>
    private void SetCompared(string key, bool value, bool defaultValue)
    {
        dirty |= ReadBoolean(key, defaultValue) != value;
        if (dirty)
            _dataRoot.SetBoolean(key, value, true);
    }

    // The readers are made once: screens read the profile every frame, and a method group makes a new delegate each time.
    private Func<string, int, int>? _getInt32;
    private Func<string, long, long>? _getInt64;
    private Func<string, bool, bool>? _getBoolean;

    private int ReadInt32(string key, int defaultValue) => Read(key, defaultValue, _getInt32 ??= _dataRoot.GetInt32);

    private long ReadInt64(string key, long defaultValue) => Read(key, defaultValue, _getInt64 ??= _dataRoot.GetInt64);

    private bool ReadBoolean(string key, bool defaultValue) => Read(key, defaultValue, _getBoolean ??= _dataRoot.GetBoolean);

    /// <summary>
    /// A key that a damaged file left with another type reads as its default, with a warning, instead of failing
    /// every screen that shows it; the next write puts the right type back.
    /// </summary>
    private static T Read<T>(string key, T defaultValue, Func<string, T, T> get)
    {
        try
        {
            return get(key, defaultValue);
        }
        catch (InvalidCastException e)
        {
            Valmora.Engine.Log.Warning($"{e.Message}: the profile reads its default");
            return defaultValue;
        }
    }
}
