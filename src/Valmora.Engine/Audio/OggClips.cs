using System;
using System.Buffers.Binary;
using System.IO;
using NVorbis;

namespace Valmora.Engine.Audio;

/// <summary>Makes clips from Ogg Vorbis files: short effects decoded whole, music and long sounds streamed.</summary>
public static class OggClips
{
    /// <summary>Longer sounds are streamed even when not asked: decoding six seconds whole holds a frame for 30 ms.</summary>
    public const float LongestDecodedSeconds = 5f;

    private const int DecodeBlockFrames = 4096;

    /// <summary>
    /// Reads an Ogg Vorbis file here and now. A file that cannot be decoded gives a silent clip and one logged
    /// warning, so a damaged sound never stops the game.
    /// </summary>
    public static AudioClip Load(string name, byte[] bytes, bool stream) =>
        AudioClip.Of(name, Decode(name, bytes, stream, static _ => { }));

    /// <summary>
    /// The same, but the clip comes back at once and <paramref name="read"/> and the decoding run on the clip
    /// loader's thread; a file that cannot be read or decoded is silent and logged once, as above.
    /// </summary>
    public static AudioClip LoadInBackground(string name, Func<byte[]> read, bool stream) =>
        AudioClip.Loading(name, publish => ReadAndDecode(name, read, stream, publish));

    private static ClipSound ReadAndDecode(string name, Func<byte[]> read, bool stream, Action<ClipSound> publish)
    {
        byte[] bytes;
        try
        {
            bytes = read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Audio clip {name} cannot be read ({e.Message}); it stays silent");
            return ClipSound.Silence;
        }
        return Decode(name, bytes, stream, publish);
    }

    /// <summary>
    /// Makes the clip's sound. A decoded one is handed to <paramref name="publish"/> before its samples are
    /// decoded, so that it can start playing while the rest is filled in.
    /// </summary>
    private static ClipSound Decode(string name, byte[] bytes, bool stream, Action<ClipSound> publish)
    {
        ClipSound? decoding = null;
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
            if (reader.Channels is not (1 or 2))
                throw new InvalidDataException($"{reader.Channels} channels");
            if (reader.SampleRate != AudioMixer.SampleRate)
            {
                Log.Warning($"Audio clip {name} is {reader.SampleRate} Hz; it is resampled to {AudioMixer.SampleRate} Hz");
                return ClipSound.Decoded(reader.Channels, ClipSound.Store(Resampler.ToMixerRate(ReadAll(reader), reader.Channels, reader.SampleRate)));
            }
            var frames = LastGranule(bytes);
            if (stream || frames > LongestDecodedSeconds * AudioMixer.SampleRate)
                return ClipSound.Streamed(reader.Channels, frames ?? reader.TotalSamples, bytes);
            decoding = ClipSound.Decoding(reader.Channels, new short[checked((int)(reader.TotalSamples * reader.Channels))]);
            publish(decoding);
            DecodeInto(reader, decoding);
            return decoding;
        }
        catch (Exception e)
        {
            if (decoding is null)
            {
                Log.Warning($"Audio clip {name} cannot be decoded ({e.Message}); it stays silent");
                return ClipSound.Silence;
            }
            Log.Warning($"Audio clip {name} cannot be decoded past {decoding.ReadyFrames / (float)AudioMixer.SampleRate:F2} s ({e.Message}); it ends there");
            decoding.Complete(decoding.ReadyFrames);
            return decoding;
        }
    }

    /// <summary>
    /// The length in frames of a single-stream file, read from the position stamp of its last page. Asking the
    /// reader for its total walks every page, which for a theme takes another 4 to 9 ms.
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

    /// <summary>Fills the sound's samples from the front, a block at a time, publishing each.</summary>
    private static void DecodeInto(VorbisReader reader, ClipSound sound)
    {
        var samples = sound.Samples!;
        var channels = sound.Channels;
        var block = new float[DecodeBlockFrames * channels];
        var read = 0;
        int count;
        while (read < samples.Length && (count = reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - read))) > 0)
        {
            ClipSound.Store(block.AsSpan(0, count), samples.AsSpan(read, count));
            read += count;
            sound.Advance(read / channels);
        }
        sound.Complete(read / channels);
    }

    private static float[] ReadAll(VorbisReader reader)
    {
        var samples = new float[checked((int)(reader.TotalSamples * reader.Channels))];
        var read = 0;
        int count;
        while (read < samples.Length && (count = reader.ReadSamples(samples, read, samples.Length - read)) > 0)
            read += count;
        return read == samples.Length ? samples : samples[..read];
    }
}
