/*
 * Judges the game's sound manager by what the mixer puts out. Tones are placed on one side or at a
 * known pitch, rendered offline, and measured with PeakAt or Amplitude, so two sounds can be told
 * apart while both play. Levels are mostly divided by a reference, the tone's amplitude of 0.5 or
 * an earlier render, so that 1 means untouched. Each test registers the audio resources before it
 * builds the manager.
 */
using Orvo;
using Valmora.Engine.Audio;
using Valmora.Testing;
using static Valmora.Framework.Tests.Audio.Sound;
using GameSound = Zarvik.SoundManager;

namespace Valmora.Framework.Tests.Audio;

public class GameSoundManagerTests
{
    /// <summary>
    /// Offsets into the interleaved stereo samples, where frame i holds left at 2i and right at 2i
    /// + 1.
    /// </summary>
    private const int Left = 0;
    private const int Right = 1;

    [Fact]
    public void Music_cross_fades_over_one_and_a_half_seconds_between_two_looping_sources() => Isolated.Run(static _ =>
    {
        AudioSystem.RegisterResources();
        var sound = SoundManagerObject.Build<GameSound>();
        var first = Tone("first", 0.5f, right: false);
        var second = Tone("second", 0.5f, left: false);

        sound.PlayMusic(first);
        // Runs past the 1.5 second fade-in, so the first music stands at full level before the
        // change.
        var settled = Render(2f);
        Assert.InRange(PeakAt(settled, 1.9f, Left) / 0.5f, 0.97f, 1.01f);

        sound.PlayMusic(second);
        var fade = Render(3f);
        float Level(float t, int channel) => PeakAt(fade, t, channel) / 0.5f;

        Assert.InRange(Level(0f, Left), 0.97f, 1.01f);
        Assert.InRange(Level(0f, Right), 0f, 0.03f);
        // Halfway through the fade both sides are near one half. At 1.3 s a straight line would
        // leave 0.2 / 1.5, about 0.13, for the old music.
        Assert.InRange(Level(0.75f, Left), 0.42f, 0.58f);
        Assert.InRange(Level(0.75f, Right), 0.42f, 0.58f);
        Assert.InRange(Level(1.3f, Left), 0.05f, 0.3f);
        Assert.InRange(Level(1.55f, Left), 0f, 0.01f);
        Assert.InRange(Level(2.9f, Right), 0.97f, 1.01f);
        Assert.True(sound.MusicSource1.IsPlaying, "the old music plays on, silenced by the snapshot");

        // Playing the same clip again is not ignored: it goes to the other source, so both now
        // hold it.
        sound.PlayMusic(second);
        Assert.Same(second, sound.MusicSource1.Clip);
        Assert.Same(second, sound.MusicSource2.Clip);
        sound.StopMusic();
        Assert.False(sound.IsMusicPlaying);
    });

    [Fact]
    public void The_low_pass_switches_over_four_tenths_of_a_second_and_a_music_change_clears_it() => Isolated.Run(static _ =>
    {
        AudioSystem.RegisterResources();
        var sound = SoundManagerObject.Build<GameSound>();
        const float High = 6000f;
        sound.PlayMusic(Tone("highs", 1f, High, 0.3f));
        // The unfiltered level after the fade-in; the later ratios are measured against it.
        var open = Amplitude(Render(2f), 1.5f, 0.2f, High);

        sound.Lowpass(true);
        var muffling = Render(0.6f);
        // This window lies inside the 0.4 s switch, so the tone is only partly muffled; the next
        // starts after it and must be almost silent.
        Assert.InRange(Amplitude(muffling, 0.1f, 0.1f, High) / open, 0.02f, 0.9f);
        Assert.InRange(Amplitude(muffling, 0.45f, 0.15f, High) / open, 0f, 0.02f);

        sound.Lowpass(true);
        sound.PlayMusic(Tone("highs again", 1f, High, 0.3f));
        Render(1.6f);
        Assert.InRange(Amplitude(Render(0.3f), 0f, 0.3f, High) / open, 0.95f, 1.05f);

        // The music change cleared the filter but not the remembered setting, so asking for true
        // again changes nothing. Only false followed by true brings the muffling back.
        sound.Lowpass(true);
        Assert.InRange(Amplitude(Render(0.6f), 0.45f, 0.15f, High) / open, 0.95f, 1.05f);
        sound.Lowpass(false);
        sound.Lowpass(true);
        Assert.InRange(Amplitude(Render(0.6f), 0.45f, 0.15f, High) / open, 0f, 0.02f);
    });

    [Fact]
    public void Each_mute_silences_exactly_its_kind_also_what_already_sounds_and_unmuting_restores_it() => Isolated.Run(static _ =>
    {
        AudioSystem.RegisterResources();
        var sound = SoundManagerObject.Build<GameSound>();
        sound.PlayMusic(Tone("music", 1f, left: true, right: false));
        // The effect does not depend on looping: its 4 s cover the 1.6 s lead-in and five steps of
        // 0.3 s.
        sound.PlaySfx(Tone("long effect", 4f, hz: 300f, left: false, right: true), fade: false);
        Render(1.6f);

        (bool MuteMusic, bool MuteSfx, float Music, float Sfx)[] steps =
        [
            (false, false, 1f, 1f),
            (true, false, 0f, 1f),
            (false, false, 1f, 1f),
            (false, true, 1f, 0f),
            (false, false, 1f, 1f),
        ];
        // A step with both mutes off follows each mute, so restoring is checked for each kind, and
        // the other side shows that it was left alone.
        foreach (var (muteMusic, muteSfx, music, sfx) in steps)
        {
            sound.MuteMusic = muteMusic;
            sound.MuteSfx = muteSfx;
            var heard = Render(0.3f);
            Assert.Equal(music, PeakAt(heard, 0.1f, Left, 0.2f) / 0.5f, 0.02f);
            Assert.Equal(sfx, PeakAt(heard, 0.1f, Right, 0.2f) / 0.5f, 0.02f);
        }
    });

    [Fact]
    public void Muting_effects_silences_the_voice_too_and_a_voice_without_delay_plays_at_once() => Isolated.Run(static _ =>
    {
        AudioSystem.RegisterResources();
        var sound = SoundManagerObject.Build<GameSound>();
        var voice = Tone("voice", 1f, left: true, right: false);

        // Muting one source alone does not make MuteMusic true, while setting the property mutes
        // both.
        sound.MusicSource1.Mute = true;
        Assert.False(sound.MuteMusic);
        sound.MuteMusic = true;
        Assert.True(sound.MuteMusic && sound.MusicSource2.Mute);

        sound.PlayVoice(voice, -1f);
        Assert.InRange(PeakAt(Render(0.1f), 0.05f, Left), 0.2f, 0.51f);
        // The new call also cuts off the running voice: that one is a second long and would
        // otherwise still be heard at 0.1 s.
        sound.PlayVoice(voice, 0.3f);
        var delayed = Render(0.5f);
        Assert.True(PeakAt(delayed, 0.1f, Left) < 0.01f, "the delayed voice waits");
        Assert.InRange(PeakAt(delayed, 0.4f, Left), 0.2f, 0.51f);

        sound.MuteSfx = true;
        Assert.True(sound.DuckSource.Mute);
        Assert.True(PeakAt(Render(0.3f), 0.2f, Left) < 0.01f, "the voice is muted with the effects");
        // MuteSfx reads false as soon as the effects source is unmuted by itself.
        sound.SfxSource.Mute = false;
        Assert.False(sound.MuteSfx);
        sound.StopVoice();
        Assert.False(sound.DuckSource.IsPlaying);
    });
}
