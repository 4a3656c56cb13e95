/*
 * Turns each script line into a mono voice clip and encodes it as an Ogg file. RenderAll parses
 * the head of each line and rejects repeated numbers before it renders the wanted jobs in
 * parallel, so a bad setting stops the run with nothing written. Render takes the dry signal from
 * Voice, adds the room, shapes the edges and sets the loudness. Each job draws its own generator
 * from the clip's name, so the jobs share no random state and their order does not matter.
 */
using System.Globalization;

namespace Valmora.AudioRender;

/// <summary>Renders the townsman's wordless shouts, one voice script per line of shouts.txt.</summary>
internal static class Shouts
{
    public const double Quality = 2.0;
    private const double Target = -18;

    public static void RenderAll(string source, string output, Func<string, bool> wanted)
    {
        var lines = File.ReadAllLines(source)
            .Select(l => l.Trim())
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .ToList();
        var jobs = new List<(int Number, string Script, Speaker Speaker)>();
        foreach (var line in lines)
        {
            // "NN mood [base=Hz] [tract=x] [breath=x] | script"
            var bar = line.IndexOf('|', StringComparison.Ordinal);
            var head = line[..bar].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var number = int.Parse(head[0], CultureInfo.InvariantCulture);
            double basePitch = 128, tract = 1.06, breath = 0.06;
            // The second word, the mood, is skipped unread. Settings start at the third, and a
            // repeated one overrides the earlier.
            foreach (var setting in head.Skip(2))
            {
                var (key, value) = (setting.Split('=')[0], double.Parse(setting.Split('=')[1], CultureInfo.InvariantCulture));
                switch (key)
                {
                    case "base": basePitch = value; break;
                    case "tract": tract = value; break;
                    case "breath": breath = value; break;
                    default: throw new ScoreException($"{source}: unknown shout setting '{key}'");
                }
            }
            jobs.Add((number, line[(bar + 1)..], new Speaker(basePitch, tract, breath)));
        }
        var names = jobs.Select(j => j.Number).ToList();
        if (names.Distinct().Count() != names.Count)
        {
            throw new ScoreException($"{source}: a shout number is used twice");
        }
        Parallel.ForEach(jobs, job =>
        {
            // Number 7 gives "castle_shout (07)". This name is the filter key, the random seed and
            // the file name at once, so a new format would change the sounds too.
            var name = $"castle_shout ({job.Number:00})";
            if (!wanted(name))
            {
                return;
            }
            var sound = Render(job.Script, job.Speaker, Rng.FromName(name));
            sound.EncodeOgg(Path.Combine(output, "Audio", "SFX", "castle_shouts", name + ".ogg"), Quality);
        });
        Console.WriteLine($"{jobs.Count} shouts");
    }

    public static Sound Render(string script, Speaker speaker, Rng rng)
    {
        var dry = Voice.Render(Voice.Parse(script), speaker, rng);
        // A little of the castle yard around the voice, and at least a second in all.
        var length = Math.Max(Sound.Rate, dry.Length + (int)(0.3 * Sound.Rate));
        var room = new Room(0.35, 0.45);
        var samples = new float[length];
        var lowCut = Biquad.HighPass(Sound.Rate, 90);
        for (var i = 0; i < length; i++)
        {
            // Past the end of the voice the input is zero, so only the room's tail goes on.
            var x = i < dry.Length ? lowCut.Process(dry[i]) : 0;
            samples[i] = (float)(x + 0.16 * room.Process(x));
        }
        var sound = Sound.Mono(samples);
        Finish.Shape(sound, fadeIn: 0.002, fadeOut: 0.04);
        Loudness.Normalise(sound, Target, -1.5);
        return sound;
    }
}
