/*
 * Runs the desktop program with a test tone and examines the samples that its audio device
 * received. SDL is steered through environment variables, the run ends by itself, and only then is
 * the written file read as raw floats.
 */
using System;
using System.IO;
using System.Runtime.InteropServices;
using Valmora.Desktop.Launch;
using Xunit;

namespace Valmora.Desktop.Tests.RealWindow;

/// <summary>The whole desktop loop with SDL's offscreen video and its disk audio driver, which writes the mix to a file.</summary>
public class AudioDeviceTests
{
    [Fact]
    public void The_device_gets_an_unbroken_mix_even_while_frames_stall()
    {
        var data = Directory.CreateTempSubdirectory("valmora-audio-").FullName;
        var output = Path.Combine(data, "mix.raw");
        // SDL reads these when it starts its subsystems, so they must be set before Run.
        NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
        NativeEnvironment.Set("SDL_AUDIO_DRIVER", "disk");
        NativeEnvironment.Set("SDL_AUDIO_DISK_OUTPUT_FILE", output);
        try
        {
            Assert.Equal(0, DesktopApp.Run(new LaunchOptions(data, new WindowSize(320, 568), false, false), new ToneBoot()));
        }
        finally
        {
            // Cleared even after a failure, so that later tests in this process do not inherit the
            // drivers.
            NativeEnvironment.Set("SDL_VIDEODRIVER", null);
            NativeEnvironment.Set("SDL_AUDIO_DRIVER", null);
        }

        var mix = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(output));
        var start = mix.IndexOfAnyExcept(0f);
        Assert.True(start >= 0, "the tone reached the device");
        // Leaves out the silence before the tone and the last 2048 samples, where shutdown may cut
        // the sound off.
        var heard = mix[start..^2048];
        // Two channels are interleaved, so this asks for more than one second at 44,100 frames a
        // second.
        Assert.True(heard.Length > 2 * 44100, $"{heard.Length / 2} frames for a run of about two seconds");
        Assert.True(LongestSilence(heard) < 64, $"a gap of {LongestSilence(heard)} samples");
        Assert.InRange(Peak(heard), ToneBoot.Amplitude - 0.01f, ToneBoot.Amplitude + 0.01f);
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "valmora.log")), line => line.Contains("disk audio driver", StringComparison.Ordinal));
    }

    private static int LongestSilence(ReadOnlySpan<float> samples)
    {
        int longest = 0, run = 0;
        foreach (var s in samples)
        {
            // A tone passes through zero, so short runs are normal; the caller allows fewer than
            // 64 samples, or 32 frames.
            run = MathF.Abs(s) < 1e-4f ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
