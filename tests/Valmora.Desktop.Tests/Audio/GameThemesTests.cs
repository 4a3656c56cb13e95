/*
 * Checks the shipped music and long effects by rendering them offline and comparing the mix with
 * the same files decoded directly by NVorbis. The cross-fade test needs no isolated channels:
 * Decoded supplies both themes whole, and Gains solves for how much of each is present in a short
 * window. The other tests compare streamed clip lengths with the decoder's count and follow a
 * looping clip past its end.
 */
using System;
using System.IO;
using NVorbis;
using Orvo;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Testing;
using Xunit;
using static Valmora.Desktop.Tests.Audio.Signals;
using GameSound = Zarvik.SoundManager;

namespace Valmora.Desktop.Tests.Audio;

/// <summary>The game's own themes, streamed from their files through the game's audio manager and rendered offline.</summary>
public class GameThemesTests
{
    private const string MainMenu = "Audio/BGM/Valmora_Main_v5";
    private const string Normal = "Audio/BGM/Valmora_ThemeNormal";

    [Fact]
    public void Changing_theme_fades_the_old_one_out_and_the_new_one_in_over_one_and_a_half_seconds() => Isolated.Run(static _ =>
    {
        var sound = SoundManagerObject.Build<GameSound>();
        // The second theme starts before the first start's fade-in time has passed, as a quick tap from the menu does.
        sound.PlayMusic(MainMenu);
        Render(1f);
        sound.PlayMusic(Normal);
        // One second of the old theme has already been rendered, so this buffer starts at frame
        // Rate of the old theme and frame 0 of the new one; the offsets given to Gains depend on
        // that.
        var fade = Render(2f);

        // Each theme's gain in the mix, fitted against the theme decoded whole at the place it has reached.
        var (old, fresh) = (Decoded(MainMenu), Decoded(Normal));
        // The last two times lie beyond the 1.5 second fade, where the expected gains stay at 0
        // and 1; at 0.75 s both are 0.5.
        foreach (var t in (ReadOnlySpan<float>)[0.05f, 0.4f, 0.75f, 1.1f, 1.45f, 1.6f, 1.9f])
        {
            var (a, b) = Gains(fade, old, Rate, fresh, 0, (int)(t * Rate), Rate / 100);
            var expected = Math.Min(t / SoundManagerBase.DEFAULT_TRANSITION_TIME, 1f);
            Assert.True(Math.Abs(a - (1f - expected)) < 0.02f && Math.Abs(b - expected) < 0.02f, $"at {t} s the old theme is at {a:F3}, the new at {b:F3}");
        }
    });

    [Fact]
    public void A_streamed_theme_knows_its_exact_length_without_walking_the_file()
    {
        var themes = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Audio", "BGM"), "*.ogg");
        // The fixed count keeps the loop below from passing on a folder with missing themes.
        Assert.Equal(6, themes.Length);
        foreach (var file in themes)
        {
            var bytes = File.ReadAllBytes(file);
            using var reader = new VorbisReader(new MemoryStream(bytes), closeOnDispose: true);
            Assert.Equal(reader.TotalSamples, OggClips.Load(file, bytes, stream: true).Frames);
        }
    }

    [Fact]
    public void The_long_fire_loop_is_streamed_and_loops_without_a_break() => Isolated.Run(static _ =>
    {
        var fire = Source("SFX", Resources.Load<AudioClip>("Audio/SFX/fire_loop")!);
        Assert.True(fire.Clip!.IsStreamed);
        Assert.False(Resources.Load<AudioClip>("Audio/SFX/ui_click")!.IsStreamed);
        Assert.True(Resources.Load<AudioClip>("Audio/SFX/Endings/NoMoney00")!.IsStreamed, "an ending, heard once a reign, keeps no samples");
        fire.Play();

        var heard = Render(fire.Clip.Length + 1f);
        // Frames count both channels together, so positions in the interleaved mix are doubled;
        // the window below reaches 2048 frames to each side of the seam.
        var seam = (int)fire.Clip.Frames;
        Assert.True(Peak(heard.AsSpan(2 * (seam - 2048), 2 * 4096), 0) > 0.05f, "the loop carries on over its seam");
        Assert.True(fire.IsPlaying);
    });

    private static float[] Decoded(string path)
    {
        using var reader = new VorbisReader(Path.Combine(AppContext.BaseDirectory, "Resources", path + ".ogg"));
        var samples = new float[reader.TotalSamples * reader.Channels];
        // ReadSamples may return fewer floats than asked for, so reading goes on from the filled
        // part until it returns zero.
        for (int read = 0, count; (count = reader.ReadSamples(samples, read, samples.Length - read)) > 0;)
            read += count;
        return samples;
    }

    /// <summary>Least-squares gains of two stereo references, at their offsets, in a window of the mix.</summary>
    private static (float A, float B) Gains(float[] mix, float[] p, int pAt, float[] q, int qAt, int from, int frames)
    {
        double pp = 0, qq = 0, pq = 0, px = 0, qx = 0;
        for (var i = 2 * from; i < 2 * (from + frames); i++)
        {
            double a = p[i + 2 * pAt], b = q[i + 2 * qAt], x = mix[i];
            (pp, qq, pq, px, qx) = (pp + a * a, qq + b * b, pq + a * b, px + a * x, qx + b * x);
        }
        // Solves the two normal equations by Cramer's rule. If either reference is all zeros in
        // the window, this is zero and the gains become NaN, which fails the caller's tolerance
        // check.
        var det = pp * qq - pq * pq;
        return ((float)((px * qq - qx * pq) / det), (float)((qx * pp - px * pq) / det));
    }
}
