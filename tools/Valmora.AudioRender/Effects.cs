/*
 * Turns text recipes into encoded sound clips. RenderAll reads the recipes through Read, refuses a
 * path used twice and renders the wanted ones in parallel. For each, Render has Makers add every
 * layer to a Mix, then applies the room, folds a loop's tail, cuts to length and sets the
 * loudness. Each render has its own Mix and a generator seeded from the clip's path; the
 * ScoreRenderer is shared between them.
 */
using System.Globalization;

namespace Valmora.AudioRender;

/// <summary>One recipe: a clip's path, exact length and level, and the layers that make it.</summary>
internal sealed class Recipe
{
    public required string Path { get; init; }
    public required double Seconds { get; init; }
    public required string Source { get; init; }
    /// <summary>
    /// Read sets this, Room and FadeOut from the effect line with the same defaults written again
    /// there, so change a default in both places.
    /// </summary>
    public double Loudness { get; set; } = -18;
    public bool Stereo { get; set; }
    public bool Loop { get; set; }
    public double Room { get; set; }
    public double FadeOut { get; set; } = 0.02;
    public List<Layer> Layers { get; } = [];
}

/// <summary>A layer: a sound-maker with its settings (key=value) and, for notes and voices, a script after ':'.</summary>
internal sealed class Layer(string kind, Dictionary<string, string> values, string script, string where)
{
    public string Kind { get; } = kind;
    public string Script { get; } = script;
    public string Where { get; } = where;

    /// <summary>
    /// The fallback serves only an absent key; a value that is present but not a number throws.
    /// </summary>
    public double Get(string key, double fallback) =>
        values.TryGetValue(key, out var text) ? ParseNumber(text) : fallback;

    public string Text(string key, string fallback) => values.GetValueOrDefault(key, fallback);

    /// <summary>A value that may glide: "880" or "880>440".</summary>
    public (double From, double To) Glide(string key, double fallback)
    {
        if (!values.TryGetValue(key, out var text))
        {
            return (fallback, fallback);
        }
        // "880>440" gives (880, 440) and "880" gives (880, 880), a steady value. Parts after a
        // second '>' are ignored.
        var parts = text.Split('>');
        var from = ParseNumber(parts[0]);
        return (from, parts.Length > 1 ? ParseNumber(parts[1]) : from);
    }

    public void CheckKeys(params string[] allowed)
    {
        // Settings accepted for every kind of layer, on top of those the caller allows; any other
        // key is an error, so a misspelt one does not pass unnoticed.
        string[] common = ["at", "gain", "pan", "count", "spread", "vary", "rough", "timing", "ratio"];
        foreach (var key in values.Keys)
        {
            if (!allowed.Contains(key) && !common.Contains(key))
            {
                throw new ScoreException($"{Where}: '{Kind}' has no setting '{key}'");
            }
        }
    }

    private double ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ScoreException($"{Where}: bad number '{text}'");
}

/// <summary>Reads the effect recipes (assets/audio/effects/*.fx) and renders each clip to its exact length.</summary>
internal static class Effects
{
    public const double Quality = 3.0;

    /// <summary>True-peak ceiling before encoding; the encoder adds a few tenths of a decibel.</summary>
    private const double Ceiling = -2.0;

    public static void RenderAll(string sources, string output, ScoreRenderer renderer, Func<string, bool> wanted)
    {
        // Reads everything before rendering, so a malformed line or a path written twice stops the
        // run before any clip is encoded, even if that recipe is not wanted.
        var recipes = Directory.GetFiles(sources, "*.fx").Order(StringComparer.Ordinal).SelectMany(Read).ToList();
        var duplicate = recipes.GroupBy(r => r.Path).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
        {
            throw new ScoreException($"effect {duplicate.Key} is written twice");
        }
        var chosen = recipes.Where(r => wanted(r.Path)).ToList();
        // Renders run on several threads at once, so whatever they reach through the shared
        // renderer must bear concurrent use.
        Parallel.ForEach(chosen, recipe =>
        {
            var sound = Render(recipe, renderer);
            sound.EncodeOgg(Path.Combine(output, "Audio", "SFX", recipe.Path + ".ogg"), Quality);
        });
        Console.WriteLine($"{chosen.Count} effects");
    }

    /// <summary>
    /// An iterator: nothing is read, and no fault raised, until the result is enumerated. A recipe
    /// is handed out only at the next effect line or the end of the file, when its layers are
    /// complete.
    /// </summary>
    public static IEnumerable<Recipe> Read(string file)
    {
        Recipe? recipe = null;
        var lines = File.ReadAllLines(file);
        var name = System.IO.Path.GetFileName(file);
        for (var n = 0; n < lines.Length; n++)
        {
            var text = lines[n].Trim();
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }
            var where = $"{name}:{n + 1}";
            // The spaces are part of the separator, so a colon inside a word does not start a
            // script. "x at=0.1 : a b" gives the words "x" and "at=0.1" and the script "a b". As
            // the line is trimmed, it cannot begin with the separator, so there is at least one
            // word.
            var colon = text.IndexOf(" : ", StringComparison.Ordinal);
            var script = colon >= 0 ? text[(colon + 3)..].Trim() : "";
            var words = (colon >= 0 ? text[..colon] : text).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var values = new Dictionary<string, string>();
            foreach (var word in words.Skip(1))
            {
                var eq = word.IndexOf('=', StringComparison.Ordinal);
                // A bare word such as "loop" is stored as "1", and a repeated key keeps its last
                // value.
                values[eq < 0 ? word : word[..eq]] = eq < 0 ? "1" : word[(eq + 1)..];
            }
            if (words[0] == "effect")
            {
                if (recipe is not null)
                {
                    yield return recipe;
                }
                var length = words.Length > 2 && double.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var s)
                    ? s
                    : throw new ScoreException($"{where}: effect needs a path and a length in seconds");
                recipe = new Recipe { Path = words[1], Seconds = length, Source = where };
                var header = new Layer("effect", values, "", where);
                recipe.Loudness = header.Get("loudness", -18);
                recipe.Stereo = values.ContainsKey("stereo");
                recipe.Loop = values.ContainsKey("loop");
                recipe.Room = header.Get("room", 0);
                recipe.FadeOut = header.Get("fade", 0.02);
                continue;
            }
            if (recipe is null)
            {
                throw new ScoreException($"{where}: a layer before any 'effect' line");
            }
            recipe.Layers.Add(new Layer(words[0], values, script, where));
        }
        if (recipe is not null)
        {
            yield return recipe;
        }
    }

    public static Sound Render(Recipe recipe, ScoreRenderer renderer)
    {
        var n = (int)Math.Round(recipe.Seconds * Sound.Rate);
        // A loop gets one extra second to catch what rings past its end; anything later than that
        // is dropped by the Mix.
        var tail = recipe.Loop ? Sound.Rate : 0;
        var mix = new Mix(n + tail);
        var rng = Rng.FromName(recipe.Path);
        // A one-shot begins 3 ms late, so that the encoder's spread of a sharp first attack falls on silence.
        var lead = recipe.Loop ? 0 : 0.003;
        foreach (var layer in recipe.Layers)
        {
            Makers.Add(layer, mix, rng, renderer, lead);
        }
        // The room comes before the fold, so that its reverberation also wraps round to the loop's
        // start.
        if (recipe.Room > 0)
        {
            mix.AddRoom(recipe.Room);
        }
        if (recipe.Loop)
        {
            mix.FoldTail(n);
        }
        // Mono is the mean of both sides; a centred layer has the same signal in each and so keeps
        // its level.
        var channels = recipe.Stereo
            ? new[] { mix.Left[..n], mix.Right[..n] }
            : [mix.Left.Zip(mix.Right, (l, r) => 0.5 * (l + r)).Take(n).ToArray()];
        var sound = new Sound([.. channels.Select(c => c.Select(x => (float)x).ToArray())]);
        // A loop is left unshaped, since a fade would be heard as a dip at every repeat.
        if (!recipe.Loop)
        {
            Finish.Shape(sound, fadeIn: 0.001, fadeOut: recipe.FadeOut);
        }
        // Comes after the fades, so the level is set on the samples as they will be encoded.
        Loudness.Normalise(sound, recipe.Loudness, Ceiling, recipe.Loop);
        return sound;
    }
}

/// <summary>A stereo working buffer in doubles.</summary>
internal sealed class Mix(int length)
{
    public double[] Left { get; } = new double[length];
    public double[] Right { get; } = new double[length];
    public int Length => Left.Length;

    public void Add(double[] mono, double at, double gain, double pan)
    {
        var start = (int)Math.Round(at * Sound.Rate);
        // Equal-power panning, scaled so that the centre is neutral: pan 0 gives a gain of 1 on
        // both sides, pan -1 gives 1.414 on the left and 0 on the right.
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        var left = Math.Cos(angle) * Math.Sqrt(2) * gain;
        var right = Math.Sin(angle) * Math.Sqrt(2) * gain;
        for (var i = 0; i < mono.Length; i++)
        {
            var j = start + i;
            // Parts that fall before the start or after the end of the buffer are dropped, so a
            // sound may overhang either edge.
            if (j >= 0 && j < Length)
            {
                Left[j] += mono[i] * left;
                Right[j] += mono[i] * right;
            }
        }
    }

    public void AddStereo(Sound sound, double at, double gain)
    {
        var start = (int)Math.Round(at * Sound.Rate);
        for (var i = 0; i < sound.Length; i++)
        {
            var j = start + i;
            if (j >= 0 && j < Length)
            {
                Left[j] += sound.Channels[0][i] * gain;
                // The last channel is the right one of a stereo sound and the only one of a mono
                // sound, which therefore goes to both sides.
                Right[j] += sound.Channels[^1][i] * gain;
            }
        }
    }

    public void AddRoom(double wet)
    {
        // The slightly different sizes make the two tails decay differently, so the sides do not
        // sound identical.
        var left = new Room(0.55);
        var right = new Room(0.58);
        for (var i = 0; i < Length; i++)
        {
            // Both inputs are read before either is overwritten; otherwise the right room would be
            // fed the left side's reverberation.
            var l = Left[i];
            var r = Right[i];
            Left[i] = l + wet * left.Process(l + 0.3 * r);
            Right[i] = r + wet * right.Process(r + 0.3 * l);
        }
    }

    /// <summary>Adds whatever sounds past the loop's end onto its start: events near the end wrap round exactly.</summary>
    public void FoldTail(int loop)
    {
        for (var i = loop; i < Length; i++)
        {
            // With a loop of 1000 samples, sample 1003 is added to sample 3; a tail longer than
            // the loop wraps more than once. The loop length must be above 0, and the tail itself
            // stays in the buffer for the caller to cut off.
            Left[i % loop] += Left[i];
            Right[i % loop] += Right[i];
        }
    }
}
