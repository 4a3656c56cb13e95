using System;
using System.IO;
using NVorbis;

namespace Valmora.Engine.Audio;

/// <summary>Makes clips from Ogg Vorbis bytes: effects decoded whole, music streamed.</summary>
public static class OggClips
{
    /// <summary>
    /// Reads an Ogg Vorbis file. A file that cannot be decoded gives a silent clip and one logged warning,
    /// so a damaged sound never stops the game.
    /// </summary>
    public static AudioClip Load(string name, byte[] bytes, bool stream)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
            if (reader.Channels is not (1 or 2))
                throw new InvalidDataException($"{reader.Channels} channels");
            if (reader.SampleRate != AudioMixer.SampleRate)
                Log.Warning($"Audio clip {name} is {reader.SampleRate} Hz; it is resampled to {AudioMixer.SampleRate} Hz");
            if (stream && reader.SampleRate == AudioMixer.SampleRate)
                return AudioClip.Streamed(name, reader.Channels, reader.TotalSamples, bytes);
            return AudioClip.FromSamples(name, reader.Channels, DecodeAll(reader));
        }
        catch (Exception e)
        {
            Log.Warning($"Audio clip {name} cannot be decoded ({e.Message}); it stays silent");
            return AudioClip.Silent(name);
        }
    }

    private static float[] DecodeAll(VorbisReader reader)
    {
        var samples = new float[checked((int)(reader.TotalSamples * reader.Channels))];
        var read = 0;
        int count;
        while (read < samples.Length && (count = reader.ReadSamples(samples, read, samples.Length - read)) > 0)
            read += count;
        var decoded = read == samples.Length ? samples : samples[..read];
        return Resampler.ToMixerRate(decoded, reader.Channels, reader.SampleRate);
    }
}
