namespace Orvo;

/// <summary>
/// The framework's document for the player, "player.dat", with the music and sound switches. Nothing loads or saves
/// it here: it starts empty on first use and lives for the session.
/// </summary>
public partial class PlayerData : UserData
{
    public const string DEFAULT_FILENAME = "player.dat";

    private static PlayerData? _instance;

    private bool? _musicEnabled;
    private bool? _sfxEnabled;

    public PlayerData()
        : base(DEFAULT_FILENAME)
    {
    }

    public static PlayerData Instance => _instance ??= new PlayerData();

    /// <summary>The instance, created as a <typeparamref name="T"/> when there is none yet.</summary>
    public static T GetInstance<T>()
        where T : PlayerData, new() => (T)(_instance ??= new T());

    public bool MusicEnabled
    {
        get => _musicEnabled ??= Data.OptBooleanFromPath("Player.MusicEnabled", true);
        set
        {
            if (!Change(ref _musicEnabled, "Player.MusicEnabled", value))
                return;
            // The sound manager may be absent (no audio yet, or shutting down); the switch is kept all the same.
            if (SoundManager.Instance is { } sound)
                sound.MuteMusic = !value;
        }
    }

    public bool SfxEnabled
    {
        get => _sfxEnabled ??= Data.OptBooleanFromPath("Player.SxfEnabled", true);
        set
        {
            if (!Change(ref _sfxEnabled, "Player.SxfEnabled", value))
                return;
            if (SoundManager.Instance is { } sound)
                sound.MuteSfx = !value;
        }
    }

    private bool Change(ref bool? cache, string path, bool value)
    {
        if ((cache ??= Data.OptBooleanFromPath(path, true)) == value)
            return false;
        SetDirty();
        cache = value;
        Data.SetBooleanToPath(path, value);
        return true;
    }
}
