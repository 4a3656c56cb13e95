namespace Valmora.AudioRender;

/// <summary>Renders the themes: seamless loops at the music level, stereo.</summary>
internal static class Music
{
    public const double Quality = 3.0;
    private const double Ceiling = -1.5;

    public static void RenderAll(string sources, string output, ScoreRenderer renderer, Func<string, bool> wanted)
    {
        foreach (var path in Directory.GetFiles(sources, "*.score").Order(StringComparer.Ordinal))
        {
            var score = ScoreReader.Read(path);
            if (!wanted(score.Name) || score.Output.Length == 0)
            {
                continue;
            }
            var sound = renderer.RenderLoop(score);
            Loudness.Normalise(sound, score.Loudness, Ceiling, circular: true);
            sound = StartAtQuietPoint(sound);
            var file = Path.Combine(output, score.Output + ".ogg");
            sound.EncodeOgg(file, Quality);
            Console.WriteLine($"{score.Output}: {sound.Seconds:0.00} s, {score.TotalBeats / score.Meter} bars");
        }
    }

    /// <summary>
    /// Turns the loop so that its file begins a few milliseconds before the downbeat, at the quietest sample
    /// there: the loop stays sample-exact and a cold start begins near silence.
    /// </summary>
    private static Sound StartAtQuietPoint(Sound sound)
    {
        var n = sound.Length;
        var window = (int)(0.03 * Sound.Rate);
        var best = 0;
        var bestScore = double.MaxValue;
        for (var back = 0; back < window; back++)
        {
            var i = (n - back) % n;
            var previous = (i - 1 + n) % n;
            var score = sound.Channels.Sum(c => Math.Abs(c[i]) + 2 * Math.Abs(c[i] - c[previous]));
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        var turned = sound.Channels.Select(c => c[best..].Concat(c[..best]).ToArray()).ToArray();
        return new Sound(turned);
    }
}
