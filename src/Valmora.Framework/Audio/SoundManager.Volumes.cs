using Valmora.Engine.Audio;

namespace Orvo;

public partial class SoundManager
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string BgmVolumeKey = "BgmVolume";
    public const string SfxVolumeKey = "SfxVolume";

    private const float DefaultVolume = 0.8f;

    private bool _muteMusic;
    private bool _muteSfx;
    private float _cachedBgmVolume = DefaultVolume;
    private float _cachedSfxVolume = DefaultVolume;

    /// <summary>Muting silences the music group and keeps its volume to restore; unmuting lets playlists advance.</summary>
    public bool MuteMusic
    {
        get => _muteMusic;
        set
        {
            _mode = value ? _mode & ~PlayMode.PlayingMusic : _mode | PlayMode.PlayingMusic;
            _muteMusic = value;
            SetVolume(BgmVolumeKey, value ? 0f : _cachedBgmVolume);
        }
    }

    public bool MuteSfx
    {
        get => _muteSfx;
        set
        {
            _muteSfx = value;
            SetVolume(SfxVolumeKey, value ? 0f : _cachedSfxVolume);
        }
    }

    public float MasterVolume
    {
        get => GetVolume(MasterVolumeKey);
        set => SetVolume(MasterVolumeKey, value);
    }

    /// <summary>Setting keeps the value to restore, and reaches the mixer only while music is not muted.</summary>
    public float BgmVolume
    {
        get => GetVolume(BgmVolumeKey);
        set
        {
            _cachedBgmVolume = value;
            if (!_muteMusic)
            {
                SetVolume(BgmVolumeKey, value);
            }
        }
    }

    public float SfxVolume
    {
        get => GetVolume(SfxVolumeKey);
        set
        {
            _cachedSfxVolume = value;
            if (!_muteSfx)
            {
                SetVolume(SfxVolumeKey, value);
            }
        }
    }

    /// <summary>
    /// Writes a mixer parameter on the linear scale: 0 is -80 dB, the default 0.8 is 0 dB, 1 and above +20 dB;
    /// a negative volume is silence.
    /// </summary>
    public void SetVolume(string key, float value) => Mixer?.SetFloat(key, ToDecibels(value));

    /// <summary>Reads a mixer parameter on the linear scale; 0 without a mixer or parameter.</summary>
    public float GetVolume(string key) => Mixer is not null && Mixer.GetFloat(key, out var db) ? (db + 80f) / 100f : 0f;

    private static float ToDecibels(float volume) => volume < 0f ? Decibels.Silence : (System.MathF.Min(volume, 1f) * 100f) - 80f;
}
