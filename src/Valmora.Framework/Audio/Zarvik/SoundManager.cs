using Orvo;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Zarvik;

/// <summary>The game's audio manager: every screen, control, dialog and effect of the game plays through it.</summary>
public class SoundManager : SoundManagerBase
{
    private static SoundManager? _instance;

    /// <summary>The scene's manager, looked up once and cached while it lives; none when the scene has none.</summary>
    public static SoundManager? Instance => _instance.IsAlive() ? _instance : _instance = Scenes.FindComponent<SoundManager>();

    /// <summary>True only when both music sources are muted.</summary>
    public bool MuteMusic
    {
        get => MusicSource1.Mute && MusicSource2.Mute;
        set => MusicSource1.Mute = MusicSource2.Mute = value;
    }

    /// <summary>Reads the effects source; setting mutes the effects and the duck source (voice) together.</summary>
    public bool MuteSfx
    {
        get => SfxSource.Mute;
        set => SfxSource.Mute = DuckSource.Mute = value;
    }

    /// <summary>Cross-fades to the clip over <see cref="SoundManagerBase.DEFAULT_TRANSITION_TIME"/>.</summary>
    public void PlayMusic(AudioClip? clip) => CrossFadeTo(clip, DEFAULT_TRANSITION_TIME);

    public void PlayMusic(string path) => PlayMusic(GetClip(path));

    /// <summary>Stops both music sources at once; the snapshot stays.</summary>
    public void StopMusic() => StopBothMusicSources();
}
