/*
 * Measures every Ogg file under an output folder and publishes the figures as a Markdown table.
 * Write lists the files, has Measure decode each one in parallel and format its row, then places
 * the table between two marker comments in the readme. When the readme does not exist, the table
 * goes to the console instead. IsLoop decides which files are measured as loops and get a figure
 * for the join.
 */
using System.Globalization;
using System.Text;

namespace Valmora.AudioRender;

/// <summary>Measures the committed Ogg files as a player's decoder gives them and writes the table into the README.</summary>
internal static class Report
{
    private const string Begin = "<!-- measurements:begin -->";
    private const string End = "<!-- measurements:end -->";

    public static void Write(string output, string readme)
    {
        // Forward slashes and ordinal order give the same row order on every platform and culture.
        var files = Directory.GetFiles(output, "*.ogg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(output, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        var rows = new (string File, string Line)[files.Count];
        // Each iteration fills only its own slot, so no lock is needed and the rows keep the
        // sorted order.
        Parallel.For(0, files.Count, i => rows[i] = (files[i], Measure(Path.Combine(output, files[i]), files[i])));
        var table = new StringBuilder();
        table.AppendLine(Begin);
        table.AppendLine(CultureInfo.InvariantCulture, $"{files.Count} files, {files.Sum(f => new FileInfo(Path.Combine(output, f)).Length) / 1048576.0:0.00} MB in all.");
        table.AppendLine();
        table.AppendLine("| file | ch | length s | LUFS | true peak dBTP | first / last sample dBFS | loop join step / largest step dBFS |");
        table.AppendLine("|---|---|---|---|---|---|---|");
        foreach (var (_, line) in rows)
        {
            table.AppendLine(line);
        }
        table.Append(End);
        if (!File.Exists(readme))
        {
            Console.WriteLine(table);
            return;
        }
        var text = File.ReadAllText(readme);
        var start = text.IndexOf(Begin, StringComparison.Ordinal);
        var stop = text.IndexOf(End, StringComparison.Ordinal);
        // The table carries both markers itself, so replacing the old span, markers included, lets
        // the next run find it again. Without a well-ordered pair the table is appended.
        text = start >= 0 && stop > start
            ? text[..start] + table + text[(stop + End.Length)..]
            : text.TrimEnd() + "\n\n" + table + "\n";
        File.WriteAllText(readme, text);
        Console.WriteLine($"measured {files.Count} files into {Path.GetFileName(readme)}");
    }

    /// <summary>
    /// Expects a path relative to the output folder with forward slashes, as Write prepares it.
    /// </summary>
    public static bool IsLoop(string file) => file.StartsWith("Audio/BGM/", StringComparison.Ordinal) || file.EndsWith("fire_loop.ogg", StringComparison.Ordinal);

    private static string Measure(string path, string file)
    {
        var sound = Sound.DecodeOgg(path);
        var loop = IsLoop(file);
        var lufs = Loudness.Integrated(sound, loop);
        var peak = Loudness.TruePeak(sound, loop);
        var first = sound.Channels.Max(c => Math.Abs(c[0]));
        var last = sound.Channels.Max(c => Math.Abs(c[^1]));
        var join = "-";
        if (loop)
        {
            // The seam is the jump from the last sample back to the first; the largest step inside
            // the sound gives the scale to judge it by.
            var seam = sound.Channels.Max(c => Math.Abs(c[0] - c[^1]));
            var largest = sound.Channels.Max(c => LargestStep(c));
            join = F($"{Db.FromGain(seam):0.0} / {Db.FromGain(largest):0.0}");
        }
        var name = file[..^4].Replace("Audio/", "", StringComparison.Ordinal);
        return F($"| {name} | {sound.Channels.Length} | {sound.Seconds:0.000} | {lufs:0.0} | {peak:0.0} | {Edge(first)} / {Edge(last)} | {join} |");
    }

    /// <summary>
    /// Zero gain has no finite decibel value, so anything below 1e-7 (-140 dB) becomes a word.
    /// </summary>
    private static string Edge(double gain) => gain < 1e-7 ? "silent" : F($"{Db.FromGain(gain):0}");

    private static double LargestStep(float[] x)
    {
        var largest = 0.0;
        for (var i = 1; i < x.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(x[i] - x[i - 1]));
        }
        return largest;
    }

    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
