using System.Collections.Generic;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Orvo;

/// <summary>
/// The framework's audio manager, the game manager's fuller twin: mixer volumes on a linear scale, mute flags
/// that keep the volumes to restore, a settable cross-fade time and playlists.
/// </summary>
public partial class SoundManager : SoundManagerBase
{
    public const string MixerResource = "AudioMixer";

    private static SoundManager? _instance;

    public AudioMixer? Mixer;
    public PlayingOrder PlaylistPlayingOrder;

    private List<string> _playlist = [];
    private int _playlistPointer = -1;
    private PlayMode _mode;
    private float _transitionTime = DEFAULT_TRANSITION_TIME;

    /// <summary>Raised once a frame while a playlist is due to advance and no music plays.</summary>
    public event PlaylistTrackChangeHandler? OnPlaylistTrackChange;

    /// <summary>The scene's manager, looked up once and cached while it lives; none when the scene has none.</summary>
    public static SoundManager? Instance => _instance.IsAlive() ? _instance : _instance = Scenes.FindComponent<SoundManager>();

    /// <summary>The music cross-fade in seconds; a value of 0 or less gives the default 1.5 s.</summary>
    public float TransitionTime
    {
        get => _transitionTime;
        set => _transitionTime = value <= 0f ? DEFAULT_TRANSITION_TIME : value;
    }

    public void PlayMusic(AudioClip? clip) => CrossFadeTo(clip, _transitionTime);

    public void PlayMusic(string path) => PlayMusic(GetClip(path));

    public override void PlaySfx(AudioClip? clip, bool fade)
    {
        if (clip is not null)
        {
            base.PlaySfx(clip, fade);
        }
    }

    /// <summary>One path plays as a looping track; more start a playlist.</summary>
    public void PlayMusic(string[]? playlist)
    {
        if (playlist is null || playlist.Length == 0)
        {
            return;
        }

        if (playlist.Length == 1)
        {
            PlayTrack(GetClip(playlist[0]));
            return;
        }

        StartPlaylist([.. playlist]);
    }

    /// <summary>The first path, then the others as a playlist; the first alone plays as a looping track.</summary>
    public void PlayMusic(string? first, string[]? playlist)
    {
        if (string.IsNullOrEmpty(first))
        {
            return;
        }

        if (playlist is null || playlist.Length == 0)
        {
            PlayTrack(GetClip(first));
            return;
        }

        StartPlaylist([first, .. playlist]);
    }

    /// <summary>Plays one clip on loop, ending any playlist.</summary>
    public void PlayTrack(AudioClip? clip)
    {
        MusicSource1.Loop = MusicSource2.Loop = true;
        _mode &= ~PlayMode.PlaylistActive;
        OnPlaylistTrackChange -= OnTrackChange;
        PlayMusic(clip);
    }

    /// <summary>Plays the tracks one after another in <see cref="PlaylistPlayingOrder"/>, starting now.</summary>
    public void StartPlaylist(List<string> playlist)
    {
        _playlist = playlist;
        MusicSource1.Loop = MusicSource2.Loop = false;
        _mode |= PlayMode.PlaylistActive;
        OnPlaylistTrackChange -= OnTrackChange;
        OnPlaylistTrackChange += OnTrackChange;
        _playlistPointer = -1;
        if (PlaylistPlayingOrder == PlayingOrder.Shuffle)
        {
            _playlist.Shuffle();
        }

        OnTrackChange();
    }

    /// <summary>Stops both music sources at once and ends any playlist.</summary>
    public void StopMusic()
    {
        _mode &= ~PlayMode.PlaylistActive;
        OnPlaylistTrackChange -= OnTrackChange;
        StopBothMusicSources();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindMixer();
    }

    /// <summary>Only unmuting sets the playing bit, so a playlist advances once music has been unmuted.</summary>
    protected override void OnUpdate()
    {
        if (_mode == PlayMode.NeedMusicSwitch && OnPlaylistTrackChange is { } advance && !IsMusicPlaying)
        {
            advance();
        }
    }

    private void OnTrackChange()
    {
        if (PlaylistPlayingOrder == PlayingOrder.Random)
        {
            _playlistPointer = RandomOtherTrack(_playlistPointer);
        }
        else
        {
            _playlistPointer = _playlistPointer + 1 >= _playlist.Count ? 0 : _playlistPointer + 1;
        }

        PlayMusic(GetClip(_playlist[_playlistPointer]));
    }

    private int RandomOtherTrack(int former)
    {
        if (_playlist.Count == 1)
        {
            return 0;
        }

        int next;
        do
        {
            next = Help.Random.Next(0, _playlist.Count);
        }
        while (next == former);
        return next;
    }

    private void FindMixer()
    {
        Mixer ??= Resources.Load<AudioMixer>(MixerResource);
        if (Mixer is null)
        {
            Log.Warning("Can't find AudioMixer in the project!");
            return;
        }

        Music1Snapshot = Mixer.FindSnapshot("Music1");
        Music1LPSnapshot = Mixer.FindSnapshot("Music1Lowpass");
        Music2Snapshot = Mixer.FindSnapshot("Music2");
        Music2LPSnapshot = Mixer.FindSnapshot("Music2Lowpass");
    }
}
