using System.Threading;

namespace Valmora.Engine.Audio;

/// <summary>
/// Plays clips into a group of the game's mixer: its own clip (play, stop, loop, volume) and any number of
/// overlapping one-shots, which follow the source's volume, mute and group while they sound. A source without a
/// clip, or with a silent one, simply plays nothing. Playing never waits for a clip to load: a clip still loading
/// is loaded next and sounds as soon as it is ready.
/// </summary>
public sealed class AudioSource : Component
{
    private const int NoVoice = -1;

    private static int _lastId;

    private readonly int _id = Interlocked.Increment(ref _lastId);

    private int _voice = NoVoice;
    private float _volume = 1f;
    private bool _loop;
    private bool _mute;
    private MixerGroup? _output;

    public AudioClip? Clip { get; set; }

    /// <summary>Linear volume, 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => Change(ref _volume, System.Math.Clamp(value, 0f, 1f));
    }

    public bool Loop
    {
        get => _loop;
        set => Change(ref _loop, value);
    }

    /// <summary>A muted source keeps playing (and keeps its place) without being heard; so do its one-shots.</summary>
    public bool Mute
    {
        get => _mute;
        set => Change(ref _mute, value);
    }

    /// <summary>The group it plays into; Master when unset.</summary>
    public MixerGroup? OutputGroup
    {
        get => _output;
        set => Change(ref _output, value);
    }

    /// <summary>True while the source's own clip plays (one-shots do not count).</summary>
    public bool IsPlaying => _voice != NoVoice && Voices.IsPlaying(_voice);

    private static AudioMixer Mixer => AudioSystem.Mixer;

    private static VoiceTable Voices => Mixer.Voices;

    private float Gain => _mute ? 0f : _volume;

    private int GroupIndex => _output?.Index ?? 0;

    /// <summary>Starts the clip from its beginning, replacing what the source's own voice played.</summary>
    public void Play() => PlayDelayed(0f);

    public void PlayDelayed(float seconds)
    {
        if (Clip is null || !EnsureVoice())
            return;
        var delay = (long)(System.Math.Max(seconds, 0f) * AudioMixer.SampleRate);
        Clip.Hurry();
        Voices.Start(_voice, Clip, _loop, Gain, GroupIndex, delay);
    }

    /// <summary>Plays a clip once over whatever the source plays; it cannot be stopped, but it is muted with the source.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || clip.IsSilent)
            return;
        clip.Hurry();
        if (!Voices.StartFree(clip, _id, Gain, System.Math.Clamp(volumeScale, 0f, 1f), GroupIndex))
            Log.Warning($"All {Voices.Capacity} voices are busy; {clip.Name} is not played");
    }

    public void Stop()
    {
        if (_voice != NoVoice)
            Voices.Stop(_voice);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        if (_voice == NoVoice)
            return;
        Voices.Release(_voice);
        _voice = NoVoice;
    }

    private bool EnsureVoice()
    {
        if (_voice == NoVoice)
            _voice = Voices.Reserve();
        if (_voice == NoVoice)
            Log.Warning($"All {Voices.Capacity} voices are busy; {Name} cannot play");
        return _voice != NoVoice;
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        if (_voice != NoVoice)
            Voices.Update(_voice, Gain, _loop, GroupIndex);
        Voices.UpdateShots(_id, Gain, GroupIndex);
    }
}
