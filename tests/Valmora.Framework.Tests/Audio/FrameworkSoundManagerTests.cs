/*
 * Checks the framework's sound manager in two respects: how its volume, mute and transition
 * properties reach the mixer, and how it moves through a playlist. Resources are registered before
 * the manager is built. Sound advances only as Render pulls the mixer, while the manager reacts on
 * frames run by play.Step, so the playlist tests alternate the two.
 */
using System.Collections.Generic;
using System.Linq;
using Orvo;
using Valmora.Engine.Audio;
using Valmora.Testing;
using static Valmora.Framework.Tests.Audio.Sound;

namespace Valmora.Framework.Tests.Audio;

public class FrameworkSoundManagerTests
{
    [Fact]
    public void Volumes_map_to_decibels_and_a_muted_volume_waits_for_the_unmute() => Isolated.Run(static _ =>
    {
        AudioSystem.RegisterResources();
        var sound = SoundManagerObject.Build<SoundManager>();
        var mixer = AudioSystem.Mixer;
        // An unknown key gives NaN, which equals no expected level, so a misspelt name fails the
        // assertion.
        float Db(string key) => mixer.GetFloat(key, out var db) ? db : float.NaN;

        sound.MuteMusic = true;
        // Stored but held back: the mixer stays at -80 until the unmute. The scale is linear, 100
        // x volume - 80, so 0.5 gives -30.
        sound.BgmVolume = 0.5f;
        Assert.Equal(-80f, Db("BgmVolume"));
        sound.MuteMusic = false;
        Assert.Equal(-30f, Db("BgmVolume"), 3);
        Assert.Equal(0.5f, sound.BgmVolume, 3);

        // Volumes are clamped to 0..1 first, so 1.7 gives 20 dB and -0.1 gives -80 dB.
        sound.SfxVolume = 1.7f;
        Assert.Equal(20f, Db("SfxVolume"), 3);
        sound.MasterVolume = -0.1f;
        Assert.Equal(-80f, Db("MasterVolume"));
        sound.MuteSfx = true;
        sound.MuteSfx = false;
        Assert.Equal(20f, Db("SfxVolume"), 3);

        // Zero and negative times both fall back to 1.5 seconds.
        sound.TransitionTime = 0f;
        Assert.Equal(1.5f, sound.TransitionTime);
        sound.TransitionTime = -1f;
        Assert.Equal(1.5f, sound.TransitionTime);
    });

    [Fact]
    public void A_playlist_started_twice_still_advances_one_track_at_a_time() => Isolated.Run(static play =>
    {
        var sound = Playlist(3);
        sound.StartPlaylist(["Audio/BGM/t0", "Audio/BGM/t1", "Audio/BGM/t2"]);
        // The second start must replace the first. Two runs side by side would both advance at a
        // track's end and skip tracks.
        sound.StartPlaylist(["Audio/BGM/t0", "Audio/BGM/t1", "Audio/BGM/t2"]);

        Assert.Equal(["t0", "t1", "t2", "t0", "t1"], PlayThrough(play, sound, 5));
    });

    [Fact]
    public void A_random_playlist_never_repeats_the_track_just_played_and_a_lone_track_replays() => Isolated.Run(static play =>
    {
        var sound = Playlist(3);
        sound.PlaylistPlayingOrder = PlayingOrder.Random;
        sound.StartPlaylist(["Audio/BGM/t0", "Audio/BGM/t1", "Audio/BGM/t2"]);

        var order = PlayThrough(play, sound, 30);
        // Pairs each track with its successor; the distinct count below also rules out switching
        // between just two of the three.
        Assert.DoesNotContain(order.Zip(order.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(3, order.Distinct().Count());

        sound.StopMusic();
        sound.StartPlaylist(["Audio/BGM/t1"]);
        // With one track the no-repeat rule has to give way, or the music would stop.
        Assert.Equal(["t1", "t1", "t1"], PlayThrough(play, sound, 3));
    });

    [Fact]
    public void A_playlist_waits_for_music_to_be_unmuted_and_a_single_track_loops() => Isolated.Run(static play =>
    {
        var sound = Playlist(2);
        sound.MuteMusic = true;
        sound.StartPlaylist(["Audio/BGM/t0", "Audio/BGM/t1"]);
        Render(0.3f);
        play.Step(3);
        Assert.False(sound.IsMusicPlaying);

        // Plays even while muted, and 0.5 s is five times the track's length, so it must be
        // looping. It also replaces the waiting playlist, which would otherwise start with t0
        // after the unmute.
        sound.PlayMusic(["Audio/BGM/t1"]);
        Render(0.5f);
        Assert.True(sound.IsMusicPlaying, "a lone track loops");
        sound.MuteMusic = false;
        play.Step(3);
        Assert.Equal("t1", Current(sound));
    });

    /// <summary>A framework manager with short tracks t0, t1 ... served under "Audio/BGM/", music unmuted.</summary>
    private static SoundManager Playlist(int tracks)
    {
        AudioSystem.RegisterResources();
        for (var i = 0; i < tracks; i++)
        {
            Serve($"Audio/BGM/t{i}", Tone($"t{i}", 0.1f));
        }

        var sound = SoundManagerObject.Build<SoundManager>();
        sound.MuteMusic = false;
        return sound;
    }

    /// <summary>The tracks heard, one each time the playing one is rendered to its end and a frame passes.</summary>
    private static List<string> PlayThrough(Play play, SoundManager sound, int tracks)
    {
        var heard = new List<string>();
        for (var i = 0; i < tracks; i++)
        {
            heard.Add(Current(sound));
            // Outlasts the 0.1 s track, so the source has stopped when the next frame looks for a
            // successor.
            Render(0.15f);
            play.Step();
        }

        return heard;
    }

    /// <summary>
    /// Meant for when music is playing: if source 1 is silent, source 2 is taken without a check.
    /// </summary>
    private static string Current(SoundManager sound) =>
        (sound.MusicSource1.IsPlaying ? sound.MusicSource1 : sound.MusicSource2).Clip!.Name;
}
