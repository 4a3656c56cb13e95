using System;
using System.Buffers.Binary;
using System.IO;
using NVorbis;

namespace Valmora.Engine.Audio;

/// <summary>Makes clips from Ogg Vorbis bytes: short effects decoded whole, music and long sounds streamed.</summary>
public static class OggClips
{
    /// <summary>Longer sounds are streamed even when not asked: decoding six seconds whole holds a frame for 30 ms.</summary>
    public const float LongestDecodedSeconds = 5f;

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
            var frames = LastGranule(bytes);
            var isLong = frames > LongestDecodedSeconds * AudioMixer.SampleRate;
            if ((stream || isLong) && reader.SampleRate == AudioMixer.SampleRate)
                return AudioClip.Streamed(name, reader.Channels, frames ?? reader.TotalSamples, bytes);
            return AudioClip.FromSamples(name, reader.Channels, DecodeAll(reader));
        }
        catch (Exception e)
        {
            Log.Warning($"Audio clip {name} cannot be decoded ({e.Message}); it stays silent");
            return AudioClip.Silent(name);
        }
    }

    /// <summary>
    /// The length in frames of a single-stream file, read from the position stamp of its last page. Asking the
    /// reader for its total walks every page, which for a theme takes 4 to 9 ms of the main thread.
    /// </summary>
    private static long? LastGranule(ReadOnlySpan<byte> bytes)
    {
        // The largest page is 27 + 255 + 255 × 255 bytes, so the last one starts within that of the end.
        var from = Math.Max(0, bytes.Length - 65307);
        var at = bytes[from..].LastIndexOf("OggS"u8);
        if (at < 0 || from + at + 14 > bytes.Length || bytes[from + at + 4] != 0)
            return null;
        var granule = BinaryPrimitives.ReadInt64LittleEndian(bytes.Slice(from + at + 6, 8));
        return granule > 0 ? granule : null;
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
