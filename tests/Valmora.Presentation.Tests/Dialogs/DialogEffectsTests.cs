/*
 * Checks what a modal dialog does to the scene around it: grey picture, dark shade and muffled
 * music, all undone after the answer. The picture is read from the controller's effects after play
 * time has passed. The sound is measured: Tone makes a pure sine, Render pulls samples from the
 * mixer, and Amplitude tells how loud that one pitch still is.
 */
using System;
using System.Threading;
using Orvo;
using Pellan;
using Valmora.Engine.Audio;
using Valmora.Testing;
using static Valmora.Presentation.Tests.DialogStage;

namespace Valmora.Presentation.Tests.Dialogs;

public sealed class DialogEffectsTests
{
    /// <summary>
    /// Tone and Amplitude must use the same pitch, because the filter hears only this one.
    /// </summary>
    private const float Hz = 3000f;

    [Fact]
    public void While_a_dialog_is_up_the_scene_is_grey_and_shaded_and_the_music_muffled_and_all_comes_back_after() => Isolated.Run(static play =>
    {
        play.WithController();
        var music = SoundManagerObject.Build<Zarvik.SoundManager>();
        music.PlayMusic(Tone());
        play.Step();
        // This is the yardstick for both later measurements. Only the end of the render counts, so
        // the start of the music does not disturb it.
        var clear = Amplitude(Render(2f));

        Pool.ShowDialog(TestDialog.Make("Dialog"));
        // The opening takes up to 0.5 s, so the effects have reached their final values by now.
        play.Wait(0.75f);
        var grey = SceneController.Instance!.GrayscaleEffect!;
        var shade = EngineScenes.FindObject("Fade")!.GetComponent<RadialGradient>()!;
        Assert.True(grey.Enabled);
        Assert.Equal(0f, grey.Saturation);
        Assert.Equal(DialogsPoolEffects.OPACITY, shade.Opacity, 3);
        Assert.Equal(0.1f, shade.UvShift, 3);
        var muffled = Amplitude(Render(1f));
        Assert.True(muffled < clear * 0.2f, $"{Hz} Hz is {muffled} under the dialog and {clear} without");

        play.Tap(Centre).Wait(0.8f);
        Assert.False(grey.Enabled);
        Assert.Equal(1f, grey.Saturation);
        Assert.True(shade.IsDestroyed);
        // The closing sound plays once the loader has decoded it; the music is heard after that, not in its place.
        var closing = Zarvik.SoundManager.GetClip(Audio.DialogAnimationOutSfx)!;
        // This waits in real time, since stepping the play does not hurry the loader.
        SpinWait.SpinUntil(() => closing.IsLoaded, TimeSpan.FromSeconds(20));
        Assert.True(Amplitude(Render(3f)) > clear * 0.8f, "the music clears once the closing sound, which ducks it, is over");
    });

    [Fact]
    public void A_reversal_of_the_grey_starts_from_the_saturation_reached() => Isolated.Run(static play =>
    {
        play.WithController();
        var dialog = TestDialog.Make("Dialog");
        Pool.ShowDialog(dialog);
        play.Wait(0.5f);
        // Closing halfway catches the saturation on its way from 1 to 0. Two steps later it may
        // have risen by 0.06 at most, so a jump to either end before turning back would fail.
        dialog.InvokeClosing(DialogResult.Cancel);
        var grey = SceneController.Instance!.GrayscaleEffect!;
        var reached = grey.Saturation;
        Assert.InRange(reached, 0.2f, 0.6f);
        play.Step(2);
        Assert.InRange(grey.Saturation, reached, reached + 0.06f);
    });

    private static AudioClip Tone()
    {
        // Two seconds in two channels, left and right interleaved. They hold 6000 whole periods,
        // so the end of the clip meets its start smoothly.
        var samples = new float[AudioMixer.SampleRate * 2 * 2];
        for (var i = 0; i < samples.Length / 2; i++)
        {
            samples[2 * i] = samples[(2 * i) + 1] = 0.5f * MathF.Sin(2f * MathF.PI * Hz * i / AudioMixer.SampleRate);
        }

        return AudioClip.FromSamples("tone", 2, samples);
    }

    private static float[] Render(float seconds)
    {
        var result = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        // A block is 1024 floats, which is 512 stereo frames; the last one is cut to what is left.
        for (var at = 0; at < result.Length; at += 1024)
        {
            AudioSystem.Mixer.Render(result.AsSpan(at, Math.Min(1024, result.Length - at)));
        }

        return result;
    }

    /// <summary>The tone's amplitude over the last quarter second of a render (Goertzel).</summary>
    private static float Amplitude(float[] render)
    {
        // A quarter second holds 750 whole periods of the tone, so the filter sits right on it.
        // Only the left channel is read, as both carry the same samples.
        var n = AudioMixer.SampleRate / 4;
        var start = (render.Length / 2) - n;
        var k = 2f * MathF.Cos(2f * MathF.PI * Hz / AudioMixer.SampleRate);
        float s1 = 0f, s2 = 0f;
        for (var i = 0; i < n; i++)
        {
            var s = render[2 * (start + i)] + (k * s1) - s2;
            s2 = s1;
            s1 = s;
        }

        // The factor 2 / n turns the filter's energy into a peak, so the 0.5 sine reads about 0.5
        // when it passes unchanged. Rounding can push the sum just below zero, and the Max keeps
        // the root from giving NaN.
        return 2f * MathF.Sqrt(MathF.Max((s1 * s1) + (s2 * s2) - (k * s1 * s2), 0f)) / n;
    }
}
