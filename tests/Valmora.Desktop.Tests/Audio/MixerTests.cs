/*
 * Exercises the mixer through short synthetic tones: snapshots, group volumes, ducking, one-shots,
 * streaming and clips that load late or not at all. A test attaches clips to sources on named
 * groups, advances time only by rendering, and then measures peaks or single frequencies in the
 * result. Rendering is offline, so durations are counted in samples and not by the clock; only the
 * loading test also waits on another thread. Where two sources must be told apart, each plays on
 * its own stereo side or at its own frequency.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Testing;
using Xunit;
using static Valmora.Desktop.Tests.Audio.Signals;

namespace Valmora.Desktop.Tests.Audio;

public class MixerTests
{
    [Fact]
    public void Moving_to_the_other_music_snapshot_cross_fades_over_one_and_a_half_seconds() => Isolated.Run(static _ =>
    {
        // The first music plays on the left only, the second on the right, so each side measures one source.
        Source("Music1", Tone("first", 440f, 0.5f, 4f, right: false)).Play();
        Render(0.5f);
        Source("Music2", Tone("second", 440f, 0.5f, 4f, left: false)).Play();
        // Both sources already play, but only Music1 is heard until the snapshot moves, which the
        // checks at time zero confirm.
        AudioSystem.Mixer.FindSnapshot("Music2")!.TransitionTo(1.5f);

        var fade = Render(2f);
        // Measures 100 frames (200 interleaved floats) from time t and divides by the tones'
        // amplitude of 0.5, so the result is the gain of that side's source.
        float At(float t, int channel) => Peak(fade.AsSpan((int)(t * Rate) * 2, 200), channel) / 0.5f;

        Assert.InRange(At(0f, 0), 0.97f, 1.01f);
        Assert.InRange(At(0f, 1), 0f, 0.03f);
        Assert.InRange(At(0.75f, 0), 0.42f, 0.58f);
        Assert.InRange(At(0.75f, 1), 0.42f, 0.58f);
        Assert.InRange(At(1.55f, 0), 0f, 0.01f);
        Assert.InRange(At(1.55f, 1), 0.99f, 1.01f);
        // Fifteen gains from 0 to 1.4 s, each compared with the next; the 0.01 allowance covers
        // peaks that fall between samples.
        var left = Enumerable.Range(0, 15).Select(i => At(i * 0.1f, 0)).ToArray();
        Assert.True(left.Zip(left.Skip(1)).All(p => p.Second <= p.First + 0.01f), "the old music only fades down");
    });

    [Fact]
    public void The_low_pass_snapshot_removes_the_highs_and_keeps_the_lows() => Isolated.Run(static _ =>
    {
        Source("Music1", Sum("mix", Tone("low", 200f, 0.3f, 3f), Tone("high", 6000f, 0.3f, 3f))).Play();
        var open = Render(0.5f);
        AudioSystem.Mixer.FindSnapshot("Music1Lowpass")!.TransitionTo(0.4f);
        // Carries the mixer past the 0.4 s transition, so the next render measures the settled
        // filter and not its movement.
        Render(0.6f);
        var muffled = Render(0.5f);

        Assert.InRange(Amplitude(open, 0, 6000f), 0.28f, 0.32f);
        // The limits are 0.006 for the high tone and 0.165 for the low one, each starting from an
        // amplitude of 0.3.
        Assert.True(Amplitude(muffled, 0, 6000f) < 0.3f * 0.02f, $"6 kHz left at {Amplitude(muffled, 0, 6000f)}");
        Assert.True(Amplitude(muffled, 0, 200f) > 0.3f * 0.55f, $"200 Hz left at {Amplitude(muffled, 0, 200f)}");
    });

    [Fact]
    public void Thirty_two_loud_effects_at_once_never_clip() => Isolated.Run(static _ =>
    {
        var sfx = Source("SFX", AudioClip.Silent("none"), loop: false);
        // The tones run from 80 Hz to 1227 Hz at full amplitude with different phases. Added
        // without any limiting they could reach far beyond 1.
        for (var i = 0; i < 32; i++)
            sfx.PlayOneShot(Tone($"boom{i}", 80f + 37f * i, 1f, 1f, phase: i));

        var mix = Render(1f);

        var peak = Math.Max(Peak(mix, 0), Peak(mix, 1));
        Assert.True(peak < 1f, $"peak {peak}");
        Assert.True(peak > 0.7f, "the pile-up is still loud");
    });

    [Fact]
    public void A_one_shot_follows_its_source_s_mute_and_volume_while_it_sounds() => Isolated.Run(static _ =>
    {
        var sfx = Source("SFX", AudioClip.Silent("none"), loop: false);
        sfx.PlayOneShot(Tone("shot", 300f, 0.8f, 2f), volumeScale: 0.5f);
        // Every call moves playback on by 0.2 s, and its first 2048 frames are skipped so that the
        // moment of a change is not measured. Four calls use 0.8 s of the 2 s tone.
        float Heard() => Peak(Render(0.2f).AsSpan(2 * 2048), 0);

        // The tone's 0.8 times the volume scale of 0.5 gives 0.4; halving the source's volume
        // later gives 0.2, so the two factors multiply.
        Assert.InRange(Heard(), 0.39f, 0.41f);
        sfx.Mute = true;
        Assert.Equal(0f, Heard());
        sfx.Mute = false;
        Assert.InRange(Heard(), 0.39f, 0.41f);
        sfx.Volume = 0.5f;
        Assert.InRange(Heard(), 0.19f, 0.21f);
    });

    [Fact]
    public void Mixing_music_and_effects_allocates_nothing() => Isolated.Run(static _ =>
    {
        Source("Music1", Fixture("tone.ogg", stream: true)).Play();
        var sfx = Source("SFX", Tone("click", 1000f, 0.2f, 2f), loop: false);
        for (var i = 0; i < 8; i++)
            sfx.PlayOneShot(sfx.Clip);
        // A first render lets the voices start and one-time allocations happen before counting
        // begins.
        Render(0.2f);
        var mixer = AudioSystem.Mixer;
        var buffer = new float[512];

        // The counter covers this thread only, and the loop calls the mixer directly without
        // pumping streams, so decoding is not part of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            mixer.Render(buffer);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(Peak(buffer, 0) > 0.1f, "something was mixed");
    });

    [Fact]
    public void Streamed_music_plays_its_decoded_samples_and_ends_when_not_looping() => Isolated.Run(static _ =>
    {
        var music = Source("Music1", Fixture("tone.ogg", stream: true), loop: false);
        Assert.True(music.Clip!.IsStreamed);
        music.Play();

        var heard = Render(0.8f);
        Assert.InRange(Amplitude(heard.AsSpan(0, 20000 * 2), 0, 440f), 0.4f, 0.6f);
        Assert.True(music.IsPlaying);
        // Brings the total to 1.3 s; the fixture must end between 0.8 s and here for both
        // IsPlaying checks to hold.
        Render(0.5f);
        Assert.False(music.IsPlaying);
    });

    [Fact]
    public void A_clip_that_cannot_be_read_or_decoded_is_silent_logged_once_and_ends() => Isolated.Run(static play =>
    {
        // Three ways to fail: bytes that are not Ogg, a read that throws inside the background
        // loader, and a streamed file with a valid signature but no content.
        AudioClip[] clips =
        [
            OggClips.LoadInBackground("Audio/SFX/broken", static () => "this is no Ogg file"u8.ToArray(), stream: false),
            OggClips.LoadInBackground("Audio/SFX/gone", static () => File.ReadAllBytes("no such file.ogg"), stream: false),
            OggClips.Load("Audio/BGM/cut", "OggS and nothing after"u8.ToArray(), stream: true),
        ];
        var sources = clips.Select(clip => Source("SFX", clip, loop: false)).ToArray();
        foreach (var source in sources)
        {
            source.Play();
            source.PlayOneShot(source.Clip);
            source.PlayOneShot(source.Clip);
        }

        Assert.Equal(0f, Peak(Render(0.1f), 0));
        foreach (var clip in clips)
        {
            Assert.Equal(0, clip.Frames);
            // Each clip was started three times, yet exactly one warning may name it.
            Assert.Single(play.Logs, e => e.Level == LogLevel.Warning && e.Message.Contains(clip.Name, StringComparison.Ordinal));
        }
        Assert.All(sources, source => Assert.False(source.IsPlaying));
    });

    [Fact]
    public void A_first_play_does_not_wait_for_its_clip_which_plays_on_from_what_is_decoded() => Isolated.Run(static _ =>
    {
        // The loader's steps are held until the test lets each go, as slow decoding on a busy machine would be.
        using var decoded = new ManualResetEventSlim();
        using var ended = new ManualResetEventSlim();
        var tone = Tone("tone", 500f, 0.5f, 0.5f);
        // The buffer starts as silence at its full size; the loader below fills it and then
        // announces how much may be played.
        var sound = ClipSound.Decoding(2, new short[tone.Samples!.Length]);
        var loadedOn = 0;
        var clip = AudioClip.Loading("Audio/SFX/slow", publish =>
        {
            loadedOn = Environment.CurrentManagedThreadId;
            // Publishing before any frame is decoded lets a voice hold the sound while loading
            // goes on. The samples must be copied before Advance declares them ready.
            publish(sound);
            decoded.Wait(TimeSpan.FromSeconds(20));
            tone.Samples.CopyTo(sound.Samples!, 0);
            sound.Advance(1000);
            ended.Wait(TimeSpan.FromSeconds(20));
            sound.Complete(tone.Frames);
            return sound;
        });
        var sfx = Source("SFX", AudioClip.Silent("none"), loop: false);
        var mixer = AudioSystem.Mixer;

        var played = Stopwatch.StartNew();
        sfx.PlayOneShot(clip);
        var waiting = new float[2 * 2048];
        mixer.Render(waiting);
        // A play that waited for the loader would be held for its full 20 s timeout, so 5 s
        // separates the two cases even on a slow machine.
        Assert.True(played.Elapsed < TimeSpan.FromSeconds(5), "the play waited for the load");
        Assert.Equal(0f, Peak(waiting, 0));

        decoded.Set();
        // The loader works on another thread, so rendering must wait until its first 1000 frames
        // are visible here.
        SpinWait.SpinUntil(() => sound.ReadyFrames > 0, TimeSpan.FromSeconds(20));
        var part = new float[2 * 2048];
        mixer.Render(part);
        ended.Set();
        // The rest is rendered once the loader has finished; before that the voice would rightly wait in silence.
        SpinWait.SpinUntil(() => clip.IsLoaded, TimeSpan.FromSeconds(20));
        var rest = Render(0.3f);

        Assert.NotEqual(Environment.CurrentManagedThreadId, loadedOn);
        Assert.True(clip.IsLoaded);
        // Joins the 1000 ready frames to the later render. A voice that skipped ahead or restarted
        // during the gap would mismatch from frame 1000 on.
        var heard = part.AsSpan(0, 2 * 1000).ToArray().Concat(rest).ToArray();
        for (var i = 0; i < 4000; i++)
            Assert.True(Math.Abs(heard[2 * i] - (tone.Samples[2 * i] / ClipSound.FullScale)) < 1e-4f, $"sample {i} is {heard[2 * i]}, the clip's is {tone.Samples[2 * i]}");
        // Beyond the 1000 decoded frames the voice gives silence and keeps its place.
        Assert.Equal(0f, Peak(part.AsSpan(2 * 1000), 0));
    });

    /// <summary>Decoded clips are kept as 16-bit samples: what lies beyond full scale clips rather than wraps round.</summary>
    [Fact]
    public void Samples_are_stored_to_16_bits_and_clip_at_full_scale()
    {
        var stored = ClipSound.Store([0f, 0.5f, -0.5f, 1f, -1f, 1.7f, -3f]);

        // The scale is symmetric: -1 becomes -32767, not -32768. A half gives 16383.5, stored as
        // 16384.
        Assert.Equal(new short[] { 0, 16384, -16384, 32767, -32767, 32767, -32767 }, stored);
    }

    [Fact]
    public void Volume_parameters_are_decibels_on_their_groups() => Isolated.Run(static _ =>
    {
        var mixer = AudioSystem.Mixer;
        Source("SFX", Tone("sfx", 300f, 0.5f, 2f, right: false)).Play();
        Source("Music1", Tone("bgm", 300f, 0.5f, 2f, left: false)).Play();

        // A gain of -6.0206 dB is 10^(-6.0206/20), about 0.5, so the effect falls from 0.5 to 0.25
        // while the music keeps its 0.5.
        Assert.True(mixer.SetFloat("SfxVolume", -6.0206f));
        // An unknown parameter name is reported by the return value, not by an exception.
        Assert.False(mixer.SetFloat("Loudness", 0f));
        var halved = Render(0.3f).AsSpan(2 * 4096);
        Assert.InRange(Peak(halved, 0), 0.24f, 0.26f);
        Assert.InRange(Peak(halved, 1), 0.49f, 0.51f);

        mixer.SetFloat("MasterVolume", Decibels.Silence);
        Assert.Equal(0f, Peak(Render(0.3f).AsSpan(2 * 4096), 1));
    });

    [Fact]
    public void Sound_on_the_duck_group_pushes_the_music_down_until_it_ends() => Isolated.Run(static _ =>
    {
        Source("Music1", Tone("bgm", 300f, 0.5f, 6f, left: false)).Play();
        Render(0.3f);
        Source("Duck", Tone("voice", 500f, 0.3f, 1f, right: false), loop: false).Play();

        // Rate floats are half a second of stereo, so only the second half is measured, once the
        // duck has settled while the voice still sounds.
        var during = Render(1f).AsSpan(2 * Rate / 2);
        // Leaves time for the music to come back up after the one-second voice has ended.
        Render(1.5f);
        var after = Render(0.2f);

        // The range is a gain of about 0.32 to 0.40.
        Assert.InRange(Peak(during, 1) / 0.5f, Decibels.ToGain(-10f), Decibels.ToGain(-8f));
        Assert.InRange(Peak(after, 1) / 0.5f, 0.97f, 1.01f);
    });
}
