using System;

namespace Valmora.Engine.Audio;

/// <summary>Adds one voice's next block into its group's stereo buffer, ramping its gain across the block.</summary>
internal static class VoiceMixer
{
    /// <summary>
    /// A voice whose clip is still loading: it starts late rather than skipping its beginning, and a delay it was
    /// started with runs on meanwhile.
    /// </summary>
    public static void Wait(ref VoiceState voice, int frames)
    {
        voice.Delay = Math.Max(voice.Delay - frames, 0);
        voice.Gain = voice.TargetGain;
    }

    public static void MixDecoded(ref VoiceState voice, Span<float> destination, int frames)
    {
        var sound = voice.Sound!;
        var samples = sound.Samples!;
        var channels = sound.Channels;
        var ready = sound.ReadyFrames;
        var step = (voice.TargetGain - voice.Gain) / frames;
        for (var i = 0; i < frames; i++)
        {
            if (voice.Delay > 0)
            {
                voice.Delay--;
                continue;
            }
            if (voice.Position >= ready)
            {
                // Caught up with a clip still being decoded (only ever at its very start): wait where it stands.
                if (!sound.IsComplete)
                    break;
                ready = sound.ReadyFrames;
                if (voice.Position >= ready && !Rewind(ref voice))
                    break;
            }
            var gain = (voice.Gain + step * i) * (1f / ClipSound.FullScale);
            var at = (int)voice.Position * channels;
            destination[2 * i] += samples[at] * gain;
            destination[2 * i + 1] += samples[at + channels - 1] * gain;
            voice.Position++;
        }
        voice.Gain = voice.TargetGain;
    }

    public static void MixStreamed(ref VoiceState voice, StreamRing? ring, Span<float> destination, int frames)
    {
        if (ring is null || ring.Generation != voice.Generation)
            return;
        var channels = ring.Channels;
        var step = (voice.TargetGain - voice.Gain) / frames;
        var available = ring.AvailableFrames;
        var start = (int)Math.Min(voice.Delay, frames);
        voice.Delay -= start;
        var count = Math.Min(frames - start, available);
        for (var i = 0; i < count; i++)
        {
            var gain = voice.Gain + step * (start + i);
            var o = 2 * (start + i);
            destination[o] += ring.Peek(i * channels) * gain;
            destination[o + 1] += ring.Peek(i * channels + channels - 1) * gain;
        }
        ring.Advance(count);
        voice.Position += count;
        voice.Gain = voice.TargetGain;
        if (ring.Finished && ring.AvailableFrames == 0)
            voice.Ended = true;
    }

    private static bool Rewind(ref VoiceState voice)
    {
        if (voice.Loop && voice.Sound!.Frames > 0)
        {
            voice.Position = 0;
            return true;
        }
        voice.Ended = true;
        return false;
    }
}
