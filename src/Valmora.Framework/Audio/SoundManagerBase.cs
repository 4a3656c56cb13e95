using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Orvo;

/// <summary>
/// What the two audio managers share: music on two sources that the mixer cross-fades between by snapshots, a
/// low-pass variant of each snapshot, one-shot effects on the effects source or on the duck source, which also
/// plays the voice and lowers the music while it sounds. The sources and snapshots are set where the manager is
/// placed (<see cref="SoundManagerObject"/>).
/// </summary>
public abstract class SoundManagerBase : Component
{
    public const float DEFAULT_TRANSITION_TIME = 1.5f;
    public const float LOWPASS_TIME = 0.4f;

    public AudioSource MusicSource1 = null!;
    public AudioSource MusicSource2 = null!;
    public AudioSource SfxSource = null!;
    public AudioSource DuckSource = null!;
    public MixerSnapshot? Music1Snapshot;
    public MixerSnapshot? Music2Snapshot;
    public MixerSnapshot? Music1LPSnapshot;
    public MixerSnapshot? Music2LPSnapshot;

    private bool _activeFirstMusicSource;
    private bool _lowpass;

    public bool IsMusicPlaying => MusicSource1.IsPlaying || MusicSource2.IsPlaying;

    /// <summary>The clip at a resource path; none when the path names no clip, which is logged as an error as a missing picture is.</summary>
    public static AudioClip? GetClip(string path)
    {
        var clip = Resources.Load<AudioClip>(path);
        if (clip is null && !string.IsNullOrEmpty(path))
        {
            Log.Error($"Sound '{path}' is not among the resources.");
        }

        return clip;
    }

    /// <summary>Muffles or clears the music of the active source; asking for the state already asked does nothing.</summary>
    public void Lowpass(bool enable)
    {
        if (enable == _lowpass)
        {
            return;
        }

        _lowpass = enable;
        var snapshot = _activeFirstMusicSource
            ? (enable ? Music1LPSnapshot : Music1Snapshot)
            : (enable ? Music2LPSnapshot : Music2Snapshot);
        snapshot?.TransitionTo(LOWPASS_TIME);
    }

    /// <summary>Makes the clip the voice and plays it after the delay, or at once for none, replacing a voice.</summary>
    public void PlayVoice(AudioClip? clip, float delay)
    {
        DuckSource.Clip = clip;
        if (delay > 0f)
        {
            DuckSource.PlayDelayed(delay);
        }
        else
        {
            DuckSource.Play();
        }
    }

    public void PlayVoice(string path) => PlayVoice(GetClip(path), 0f);

    public void StopVoice() => DuckSource.Stop();

    public void PlaySfx(string path, bool fade) => PlaySfx(GetClip(path), fade);

    /// <summary>Plays the clip once over whatever plays; on the duck source when <paramref name="fade"/>.</summary>
    public virtual void PlaySfx(AudioClip? clip, bool fade) => (fade ? DuckSource : SfxSource).PlayOneShot(clip);

    /// <summary>
    /// Starts the clip from its beginning on the source not in use and cross-fades to it; the other source plays
    /// on, silenced by the snapshot. The plain snapshot is used even while the low-pass is on.
    /// </summary>
    protected void CrossFadeTo(AudioClip? clip, float seconds)
    {
        var source = _activeFirstMusicSource ? MusicSource2 : MusicSource1;
        var snapshot = _activeFirstMusicSource ? Music2Snapshot : Music1Snapshot;
        source.Clip = clip;
        source.Play();
        snapshot?.TransitionTo(seconds);
        _activeFirstMusicSource = !_activeFirstMusicSource;
    }

    protected void StopBothMusicSources()
    {
        MusicSource1.Stop();
        MusicSource2.Stop();
    }

    /// <summary>A manager at the root of its scene lives on across scene loads; one below a parent dies with it.</summary>
    protected override void OnCreate()
    {
        if (Transform.Parent is null)
        {
            SceneObject.KeepAcrossLoads();
        }
    }
}
