/*
 * Holds float samples in memory and carries them to and from Ogg Vorbis. EncodeOgg writes a
 * temporary WAV through WriteWav, runs the external oggenc program on it and deletes it
 * afterwards, while DecodeOgg reads a file through NVorbis and splits it into channels. A sound
 * needs at least one channel, and its channels must be equally long, because Length looks only at
 * the first.
 */
using System.Diagnostics;
using NVorbis;

namespace Valmora.AudioRender;

/// <summary>A rendered clip: one array of samples per channel at <see cref="Rate"/>.</summary>
internal sealed class Sound
{
    public const int Rate = 44100;

    public Sound(float[][] channels) => Channels = channels;

    public float[][] Channels { get; }

    public int Length => Channels[0].Length;

    public double Seconds => (double)Length / Rate;

    public static Sound Mono(float[] samples) => new([samples]);

    /// <summary>
    /// Works in place, so whoever holds the arrays given to the constructor sees the change.
    /// Nothing is clipped at full scale.
    /// </summary>
    public void Scale(double gain)
    {
        foreach (var channel in Channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] = (float)(channel[i] * gain);
            }
        }
    }

    /// <summary>Writes 32-bit float PCM, which the Vorbis encoder reads without losing the headroom.</summary>
    public void WriteWav(string path)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        var channels = Channels.Length;
        // One second of mono takes 44100 * 1 * 4 = 176400 bytes.
        var dataBytes = Length * channels * 4;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: "WAVE" takes 4, the fmt chunk 24 and the
        // data header 8, which makes the 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        // Format 3 is IEEE float, and it must agree with the 32 bits per sample below.
        writer.Write((short)3);
        writer.Write((short)channels);
        writer.Write(Rate);
        writer.Write(Rate * channels * 4);
        writer.Write((short)(channels * 4));
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < Length; i++)
        {
            foreach (var channel in Channels)
            {
                writer.Write(channel[i]);
            }
        }
    }

    public void EncodeOgg(string path, double quality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The GUID keeps encodes that run in parallel from writing to the same temporary file.
        var wav = Path.Combine(Path.GetTempPath(), $"valmora-{Environment.ProcessId}-{Guid.NewGuid():N}.wav");
        try
        {
            WriteWav(wav);
            var info = new ProcessStartInfo("oggenc")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            // A serial number drawn from the file's name keeps a re-render byte-identical.
            var serial = ((long)(Rng.FromName(Path.GetFileName(path)).Next() * int.MaxValue)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var argument in new[] { "--quiet", "--serial", serial, "-q", quality.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), "-o", path, wav })
            {
                info.ArgumentList.Add(argument);
            }
            using var process = Process.Start(info) ?? throw new InvalidOperationException("oggenc did not start");
            // Errors are read to the end before the wait, since oggenc would block on a full error
            // pipe and never exit.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"oggenc failed on {path}: {errors}");
            }
        }
        finally
        {
            File.Delete(wav);
        }
    }

    public static Sound DecodeOgg(string path)
    {
        using var reader = new VorbisReader(path);
        var channels = reader.Channels;
        var interleaved = new List<float>();
        var block = new float[4096 * channels];
        int read;
        while ((read = reader.ReadSamples(block, 0, block.Length)) > 0)
        {
            // A read may fill only part of the block, and the rest still holds older samples.
            interleaved.AddRange(block.AsSpan(0, read));
        }
        // The last page's granule position is the clip's true length; the decoder may hand out a little more.
        var frames = (int)Math.Min(interleaved.Count / channels, reader.TotalSamples);
        var result = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            result[c] = new float[frames];
            for (var i = 0; i < frames; i++)
            {
                // Frame i starts at i * channels: in stereo, frame 3 of the second channel is at 3
                // * 2 + 1 = 7.
                result[c][i] = interleaved[i * channels + c];
            }
        }
        return new Sound(result);
    }
}
