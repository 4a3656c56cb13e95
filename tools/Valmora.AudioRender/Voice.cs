using System.Globalization;

namespace Valmora.AudioRender;

/// <summary>
/// One sound of a cartoon voice: a vowel (or vowel glide), a breath, a hum, a stop or a pause, with a pitch
/// contour in semitones from the speaker's base pitch and a level in decibels.
/// </summary>
internal sealed record Utterance(string Kind, string From, string To, double Seconds, double[] Pitch, double Level, bool Wobble, bool Growl);

/// <summary>The speaker: base pitch and vocal-tract scale (above 1 is a smaller, brighter head).</summary>
internal sealed record Speaker(double BasePitch, double Tract, double Breath, bool Whisper = false);

/// <summary>
/// A formant voice: a glottal pulse with jitter and shimmer, breath noise, and a cascade of five resonators whose
/// frequencies glide from sound to sound. It speaks no language: its scripts are vowels, breaths and hums only.
/// </summary>
internal static class Voice
{
    private static readonly Dictionary<string, double[]> Vowels = new()
    {
        ["a"] = [730, 1090, 2440],
        ["ae"] = [660, 1720, 2410],
        ["e"] = [530, 1840, 2480],
        ["i"] = [300, 2250, 3000],
        ["o"] = [570, 840, 2410],
        ["u"] = [320, 870, 2240],
        ["uh"] = [640, 1190, 2390],
        ["oo"] = [440, 1020, 2240],
        ["er"] = [490, 1350, 1690],
        ["m"] = [260, 1150, 2300],
        ["n"] = [280, 1600, 2500],
    };

    private static readonly double[] Bandwidths = [80, 100, 130, 200, 260];

    /// <summary>
    /// Reads a script such as <c>h:.08 a:.35:0>7! a>i:.3:7>2~</c>: kind[&gt;kind]:seconds[:pitch&gt;pitch...][!|,][~][%].
    /// '!' is louder, ',' softer, '~' a wobble, '%' a growl. Kinds: the vowels, m and n (hums), h (breath out),
    /// H (breath in, a gasp), f (puff), g (a glottal catch), _ (silence).
    /// </summary>
    public static List<Utterance> Parse(string script)
    {
        var result = new List<Utterance>();
        foreach (var token in script.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var body = token;
            var level = 0.0;
            var wobble = false;
            var growl = false;
            while (body.Length > 0 && "!,~%".Contains(body[^1], StringComparison.Ordinal))
            {
                switch (body[^1])
                {
                    case '!': level += 4; break;
                    case ',': level -= 5; break;
                    case '~': wobble = true; break;
                    case '%': growl = true; break;
                }
                body = body[..^1];
            }
            var parts = body.Split(':');
            var kinds = parts[0].Split('>');
            var seconds = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 0.1;
            double[] pitch = parts.Length > 2
                ? [.. parts[2].Split('>').Select(p => double.Parse(p, CultureInfo.InvariantCulture))]
                : [0];
            foreach (var kind in kinds)
            {
                if (!Vowels.ContainsKey(kind) && kind is not ("h" or "H" or "f" or "g" or "_"))
                {
                    throw new ScoreException($"unknown voice sound '{kind}' in '{token}'");
                }
            }
            result.Add(new Utterance(kinds[0], kinds[0], kinds[^1], seconds, pitch, level, wobble, growl));
        }
        return result;
    }

    public static double[] Render(IReadOnlyList<Utterance> script, Speaker speaker, Rng rng)
    {
        // The voice dies away after the last sound instead of stopping dead.
        script = [.. script, new Utterance("_", "_", "_", 0.08, [script.Count > 0 ? script[^1].Pitch[^1] : 0], 0, false, false)];
        var rate = (double)Sound.Rate;
        var total = (int)(script.Sum(u => u.Seconds) * rate) + (int)(0.05 * rate);
        var output = new double[total];
        var formants = new Resonator[5];
        var current = Target(FirstVowel(script), speaker.Tract);
        var breathFilter = Biquad.HighPass(rate, 400);
        var puffFilter = Biquad.BandPass(rate, 4500, 0.8);
        var lips = 0.0;
        double phase = 0, level = 0, noiseLevel = 0, puffLevel = 0;
        double periodJitter = 1, periodShimmer = 1;
        var semis = script.Count > 0 ? script[0].Pitch[0] : 0;
        var index = 0;
        for (var u = 0; u < script.Count; u++)
        {
            var utterance = script[u];
            var count = (int)(utterance.Seconds * rate);
            var voiced = Vowels.ContainsKey(utterance.Kind);
            var nextVowel = NextVowel(script, u);
            var from = Target(voiced ? utterance.From : nextVowel, speaker.Tract);
            var to = Target(voiced ? utterance.To : nextVowel, speaker.Tract);
            var nasal = utterance.Kind is "m" or "n";
            var gain = Db.ToGain(utterance.Level);
            for (var i = 0; i < count && index < total; i++, index++)
            {
                var t = (double)i / count;
                // Formants glide toward the sound's target (about 20 ms), which smears one sound into the next.
                var glide = Math.Min(1, t * 1.6);
                for (var k = 0; k < 3; k++)
                {
                    var goal = from[k] + (to[k] - from[k]) * glide;
                    current[k] += (goal - current[k]) * 0.0025;
                }
                var targetPitch = Contour(utterance.Pitch, t);
                semis += (targetPitch - semis) * 0.004;
                var wobble = utterance.Wobble ? 1.2 * Math.Sin(2 * Math.PI * 6.5 * index / rate) : 0.25 * Math.Sin(2 * Math.PI * 5.2 * index / rate);
                var f0 = speaker.BasePitch * Math.Pow(2, (semis + wobble) / 12) * periodJitter;
                var wantVoice = voiced && !speaker.Whisper ? gain * (nasal ? 0.7 : 1) : 0;
                var wantNoise = utterance.Kind switch
                {
                    "h" => 0.55 * gain * Math.Sin(Math.PI * Math.Min(1, t * 1.3)),
                    "H" => 0.5 * gain * Math.Pow(t, 1.5),
                    _ when voiced && speaker.Whisper => 0.6 * gain,
                    _ => voiced ? speaker.Breath * gain : 0,
                };
                var wantPuff = utterance.Kind == "f" ? 0.5 * gain * Math.Sin(Math.PI * t) : 0;
                // Edges: a vowel after silence starts in ~10 ms, a glottal catch stops the voice at once.
                var speed = utterance.Kind == "g" ? 0.02 : 0.003;
                level += (wantVoice - level) * speed;
                noiseLevel += (wantNoise - noiseLevel) * 0.004;
                puffLevel += (wantPuff - puffLevel) * 0.004;

                var previous = phase;
                phase += f0 / rate;
                if (phase >= 1)
                {
                    phase -= 1;
                    periodJitter = 1 + rng.Gauss() * 0.008;
                    periodShimmer = 1 + rng.Gauss() * 0.06;
                }
                var pulse = Glottal(phase) - Glottal(previous);
                var growl = utterance.Growl ? 0.55 + 0.45 * Math.Sin(2 * Math.PI * 31 * index / rate) : 1;
                var source = pulse * 6 * level * periodShimmer * growl;
                var open = phase < 0.55 ? 1.0 : 0.4;
                source += breathFilter.Process(rng.Noise()) * (noiseLevel + level * speaker.Breath * open) * 0.35;
                var y = source;
                for (var k = 0; k < 5; k++)
                {
                    var freq = k < 3 ? current[k] : (k == 3 ? 3300 : 3900) * speaker.Tract;
                    var bandwidth = Bandwidths[k] * (utterance.Kind == "H" ? 2.2 : 1) * (nasal && k > 0 ? 2.5 : 1);
                    y = formants[k].Process(y, rate, freq, bandwidth);
                }
                // Radiation from the lips lifts the highs: a shout is bright, not muffled.
                var radiated = y - 0.92 * lips;
                lips = y;
                output[index] = radiated * 3 + puffFilter.Process(rng.Noise()) * puffLevel * 0.3;
            }
        }
        return output;
    }

    /// <summary>Rosenberg glottal flow over one period: a smooth opening, a quicker closing, then closed.</summary>
    private static double Glottal(double phase)
    {
        const double open = 0.42;
        const double close = 0.12;
        if (phase < open)
        {
            return 0.5 * (1 - Math.Cos(Math.PI * phase / open));
        }
        return phase < open + close ? Math.Cos(Math.PI * (phase - open) / (2 * close)) : 0;
    }

    private static double Contour(double[] points, double t)
    {
        if (points.Length == 1)
        {
            return points[0];
        }
        var position = t * (points.Length - 1);
        var i = Math.Min((int)position, points.Length - 2);
        var f = position - i;
        // Ease in and out between the points, as a voice bends rather than steps.
        f = f * f * (3 - 2 * f);
        return points[i] + (points[i + 1] - points[i]) * f;
    }

    private static double[] Target(string vowel, double tract)
    {
        var f = Vowels[vowel];
        return [f[0] * tract, f[1] * tract, f[2] * tract];
    }

    private static string FirstVowel(IReadOnlyList<Utterance> script) =>
        script.FirstOrDefault(u => Vowels.ContainsKey(u.Kind))?.Kind ?? "a";

    private static string NextVowel(IReadOnlyList<Utterance> script, int from)
    {
        for (var i = from; i < script.Count; i++)
        {
            if (Vowels.ContainsKey(script[i].Kind))
            {
                return script[i].From;
            }
        }
        for (var i = from; i >= 0; i--)
        {
            if (Vowels.ContainsKey(script[i].Kind))
            {
                return script[i].To;
            }
        }
        return "a";
    }
}
