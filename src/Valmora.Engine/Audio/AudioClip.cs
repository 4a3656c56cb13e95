using System;
using System.Threading;
using System.Threading.Tasks;

namespace Valmora.Engine.Audio;

/// <summary>
/// A sound at the mixer's rate. A clip from the game's files is handed out at once and read and decoded on the
/// clip loader's thread; playing it never waits: the sound starts as soon as it is ready. Effects are decoded
/// whole; music keeps its Ogg bytes and is decoded while it plays, a little ahead, by the mixer's streaming
/// thread.
/// </summary>
public sealed class AudioClip
{
    private readonly TaskCompletionSource<ClipSound>? _loaded;
    private ClipSound? _sound;
    private Func<Action<ClipSound>, ClipSound>? _load;

    private AudioClip(string name, ClipSound? sound, Func<Action<ClipSound>, ClipSound>? load)
    {
        Name = name;
        _sound = sound;
        _load = load;
        if (load is not null)
            _loaded = new TaskCompletionSource<ClipSound>(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public string Name { get; }

    /// <summary>1 (mono, played on both sides) or 2 (interleaved left, right). Waits for the clip to load.</summary>
    public int Channels => Loaded.Channels;

    /// <summary>Length in sample frames at <see cref="AudioMixer.SampleRate"/>. Waits for the clip to load.</summary>
    public long Frames => Loaded.Frames;

    public float Length => Frames / (float)AudioMixer.SampleRate;

    /// <summary>Decoded while it plays rather than held whole. Waits for the clip to load.</summary>
    public bool IsStreamed => Loaded.Encoded is not null;

    /// <summary>True once the clip is read and decoded (or found undecodable, and so silent).</summary>
    public bool IsLoaded => Ready is { IsComplete: true };

    /// <summary>
    /// What the clip sounds like, or null while it is still loading; a decoded clip may still be filling in.
    /// Never waits (the mixer's threads read it).
    /// </summary>
    internal ClipSound? Ready => Volatile.Read(ref _sound);

    /// <summary>Loaded and empty: playing it would only take a voice.</summary>
    internal bool IsSilent => Ready is { IsComplete: true, Frames: 0 };

    internal short[]? Samples => Loaded.Samples;

    /// <summary>A decoded clip of interleaved samples in -1..1 at the mixer's rate.</summary>
    public static AudioClip FromSamples(string name, int channels, float[] samples)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "clips are mono or stereo");
        return new AudioClip(name, ClipSound.Decoded(channels, ClipSound.Store(samples)), null);
    }

    /// <summary>A clip that plays nothing; stands in for one that could not be decoded.</summary>
    public static AudioClip Silent(string name) => new(name, ClipSound.Silence, null);

    internal static AudioClip Of(string name, ClipSound sound) => new(name, sound, null);

    /// <summary>
    /// A clip whose sound <paramref name="load"/> makes on the loader's thread; the load may hand the sound over
    /// early, while it is still being decoded, so that it can start playing. A sound that cannot be made is
    /// <see cref="ClipSound.Silence"/>; the load logs why (an exception it lets through is logged here).
    /// </summary>
    internal static AudioClip Loading(string name, Func<Action<ClipSound>, ClipSound> load)
    {
        var clip = new AudioClip(name, null, load);
        ClipLoader.Enqueue(clip);
        return clip;
    }

    /// <summary>Asks the loader to take this clip next: it has been asked to play.</summary>
    internal void Hurry()
    {
        if (Ready is null)
            ClipLoader.Hurry(this);
    }

    /// <summary>Loader side: makes the sound and publishes it; runs once, on whichever thread took the clip.</summary>
    internal void LoadNow()
    {
        ClipSound sound;
        try
        {
            sound = _load!(Publish);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"loading audio clip {Name}");
            sound = ClipSound.Silence;
        }
        _load = null;
        Publish(sound);
        _loaded!.SetResult(sound);
    }

    public override string ToString() => Name;

    private void Publish(ClipSound sound) => Volatile.Write(ref _sound, sound);

    private ClipSound Loaded
    {
        get
        {
            if (Ready is { } ready)
                return ready;
            if (ClipLoader.TryTake(this))
                LoadNow();
            return _loaded!.Task.GetAwaiter().GetResult();
        }
    }
}
