/*
 * Turns one layer of an effect recipe into samples and adds them to a mix. Add sends notes to the
 * score renderer and crowds and voices to the speech code; other kinds become one or more hits,
 * timed by HitTimes and built one by one in Make, which picks a generator. The generators return a
 * fresh mono buffer that starts at its own time zero, and Add sets place, level and pan. The
 * random values come from the Rng passed in, so adding, dropping or reordering a draw changes the
 * sounds made after it.
 */
namespace Valmora.AudioRender;

/// <summary>The sound-makers of the effect recipes: struck wood, bells, coins and iron, paper, air, fire and voices.</summary>
internal static class Makers
{
    /// <summary>
    /// Held as a double, so that i / Rate with a whole i keeps its fraction.
    /// </summary>
    private const double Rate = Sound.Rate;

    // Mode ratios, levels and relative decays of struck bodies.
    private static readonly double[] WoodRatios = [1, 2.76, 5.40, 8.93];
    /// <summary>
    /// Modal reads levels and decays with the index of the ratio, so the three tables of a body
    /// must match in length and order.
    /// </summary>
    private static readonly double[] WoodLevels = [1, 0.45, 0.22, 0.1];
    private static readonly double[] WoodDecays = [1, 0.6, 0.4, 0.3];
    /// <summary>
    /// The layer's f is the partial with ratio 1, the second entry here; the first sounds an octave
    /// below it.
    /// </summary>
    private static readonly double[] BellRatios = [0.5, 1, 1.183, 1.506, 2.0, 2.514, 2.662, 3.011, 4.166];
    private static readonly double[] BellLevels = [0.45, 1, 0.7, 0.35, 0.75, 0.3, 0.25, 0.25, 0.14];
    /// <summary>
    /// The largest decay sets the buffer length in Modal: with a decay of 1.5 s the 1.6 gives 2.4
    /// s, and seven times that is 16.8 s.
    /// </summary>
    private static readonly double[] BellDecays = [1.6, 1, 0.8, 0.7, 0.6, 0.45, 0.4, 0.35, 0.25];
    private static readonly double[] CoinRatios = [1, 1.52, 2.13, 2.61, 3.23, 3.9];
    private static readonly double[] CoinLevels = [1, 0.7, 0.8, 0.5, 0.4, 0.3];
    private static readonly double[] CoinDecays = [1, 0.8, 0.7, 0.6, 0.5, 0.4];
    private static readonly double[] IronRatios = [1, 2.41, 3.87, 5.3, 7.1];
    private static readonly double[] IronLevels = [1, 0.6, 0.5, 0.3, 0.2];
    private static readonly double[] IronDecays = [1, 0.7, 0.5, 0.4, 0.3];

    /// <summary>
    /// Times are in seconds, and lead moves the whole layer later. Notes, crowd and voice return
    /// from the switch; the other kinds fall through to the volley code.
    /// </summary>
    public static void Add(Layer layer, Mix mix, Rng rng, ScoreRenderer renderer, double lead)
    {
        var at = layer.Get("at", 0) + lead;
        var gain = Db.ToGain(layer.Get("gain", 0));
        var pan = layer.Get("pan", 0);
        switch (layer.Kind)
        {
            case "notes":
                layer.CheckKeys("program", "bank", "percussion", "velocity", "volume", "reverb", "tempo", "length");
                // A pan of -1, 0 or 1 becomes 1, 64 or 127, within the range of a MIDI controller.
                var instrument = new Instrument
                {
                    Name = "fx",
                    Program = (int)layer.Get("program", 0),
                    Bank = (int)layer.Get("bank", 0),
                    Percussion = layer.Get("percussion", 0) > 0,
                    Velocity = (int)layer.Get("velocity", 90),
                    Volume = (int)layer.Get("volume", 110),
                    Reverb = (int)layer.Get("reverb", 40),
                    Pan = (int)Math.Round(64 + pan * 63),
                    Legato = 0.95,
                    Humanize = 0.5,
                };
                // Counted from zero, channel 9 is the drum channel of General MIDI.
                instrument.Channel = instrument.Percussion ? 9 : 0;
                var notes = ScoreReader.ReadLine(layer.Script, instrument, layer.Where);
                // At the default tempo of 60 a beat lasts one second, so lengths in the script
                // read as seconds; at 120 a beat is 0.5 s.
                var secondsPerBeat = 60.0 / layer.Get("tempo", 60);
                // Renders up to the end of the mix; the Math.Max below still asks for one sample
                // when the layer starts at or after that end.
                var length = (int)((mix.Length / Rate - at) * Rate);
                mix.AddStereo(renderer.RenderOnce([instrument], notes, secondsPerBeat, Math.Max(1, length), layer.Where), at, gain);
                return;
            case "crowd":
                layer.CheckKeys("dur", "mood", "voices");
                Crowd(layer, mix, rng, at, gain);
                return;
            case "voice":
                layer.CheckKeys("base", "tract", "breath", "whisper");
                var speaker = new Speaker(layer.Get("base", 128), layer.Get("tract", 1.06), layer.Get("breath", 0.06), layer.Get("whisper", 0) > 0);
                mix.Add(HighPass(Voice.Render(Voice.Parse(layer.Script), speaker, rng), 90), at, gain * 0.5, pan);
                return;
        }
        // Struck and noisy sounds may come as a volley of hits: count, over spread seconds, each a little different.
        var count = (int)layer.Get("count", 1);
        var spread = layer.Get("spread", 0);
        // By default a volley varies in pitch and level, while a single hit keeps its exact pitch
        // and full level.
        var vary = layer.Get("vary", count > 1 ? 1 : 0);
        var rough = layer.Get("rough", count > 1 ? 0.5 : 0);
        var timing = layer.Text("timing", "random");
        var times = HitTimes(count, spread, timing, layer.Get("ratio", 0.7), rng);
        for (var h = 0; h < count; h++)
        {
            // vary counts semitones: a draw of 1 with vary 1 gives 2^(1/12), about 1.06 times the
            // pitch. The draw is made even when vary is 0, so setting it to 0 does not shift the
            // later draws.
            var pitch = Math.Pow(2, vary * rng.Gauss() / 12);
            var level = 1 - rough * rng.Next();
            if (timing == "bounce")
            {
                // Each bounce is softer than the last: the fourth, h = 3, has 0.8^3 = 0.512 of its
                // level.
                level *= Math.Pow(0.8, h);
            }
            // Scatters the hits of a volley around the layer's pan, held within -1 to 1; a single
            // hit stays put and takes no draw.
            var hitPan = count > 1 ? Math.Clamp(pan + rng.Gauss() * 0.25, -1, 1) : pan;
            var sound = Make(layer, pitch, rng);
            mix.Add(sound, at + times[h], gain * level, hitPan);
        }
    }

    /// <summary>
    /// Builds one hit, and runs again for each hit of a volley, so random details differ between
    /// them. Noise and crackle take no pitch, so vary leaves them as they are.
    /// </summary>
    private static double[] Make(Layer layer, double pitch, Rng rng)
    {
        switch (layer.Kind)
        {
            case "wood":
                layer.CheckKeys("f", "decay", "hard");
                return Modal(layer.Get("f", 900) * pitch, layer.Get("decay", 0.05), WoodRatios, WoodLevels, WoodDecays, layer.Get("hard", 0.5), 0, rng);
            case "bell":
                layer.CheckKeys("f", "decay", "bright");
                return Modal(layer.Get("f", 660) * pitch, layer.Get("decay", 1.5), BellRatios, Brighten(BellLevels, layer.Get("bright", 1)), BellDecays, 0.15, 0.002, rng);
            case "coin":
                layer.CheckKeys("f", "decay");
                // Detuned afresh for each hit, so no two coins of a volley ring with quite the
                // same partials.
                return Modal(layer.Get("f", 3200) * pitch, layer.Get("decay", 0.25), Detune(CoinRatios, 0.04, rng), CoinLevels, CoinDecays, 0.3, 0.004, rng);
            case "iron":
                layer.CheckKeys("f", "decay", "hard");
                return Modal(layer.Get("f", 420) * pitch, layer.Get("decay", 0.3), Detune(IronRatios, 0.02, rng), IronLevels, IronDecays, layer.Get("hard", 0.6), 0.003, rng);
            case "thump":
                layer.CheckKeys("f", "decay");
                return Thump(layer.Glide("f", 120), layer.Get("decay", 0.08), pitch);
            case "paper":
                layer.CheckKeys("dur", "f", "q", "density", "shape");
                return Paper(layer, pitch, rng);
            case "swish":
                layer.CheckKeys("dur", "f", "q", "shape");
                return Swish(layer, pitch, rng);
            case "noise":
                layer.CheckKeys("dur", "lp", "hp", "shape", "fade");
                return Noise(layer, rng);
            case "crackle":
                layer.CheckKeys("dur", "density", "f");
                return Crackle(layer, rng);
            case "tone":
                layer.CheckKeys("f", "dur", "wave", "vibrato", "shape");
                return Tone(layer, pitch);
            default:
                throw new ScoreException($"{layer.Where}: unknown layer kind '{layer.Kind}'");
        }
    }

    /// <summary>
    /// Gives the start of each hit in seconds from the layer's own time, in rising order with the
    /// first at 0. Even and bounce end exactly at spread; random stays within it.
    /// </summary>
    private static double[] HitTimes(int count, double spread, string timing, double ratio, Rng rng)
    {
        var times = new double[count];
        if (count == 1)
        {
            return times;
        }
        switch (timing)
        {
            case "even":
                for (var i = 0; i < count; i++)
                {
                    // Dividing by count - 1 puts the last hit at spread: four hits over 0.3 s fall
                    // at 0, 0.1, 0.2 and 0.3. The early return for one hit keeps the divisor above
                    // zero.
                    times[i] = spread * i / (count - 1);
                }
                break;
            case "bounce":
                // Each gap shorter than the last by the ratio, as a coin settling on a table.
                var gaps = Enumerable.Range(0, count - 1).Select(i => Math.Pow(ratio, i)).ToArray();
                // Stretches the gaps to fill spread: four hits with ratio 0.7 have gaps 1, 0.7 and
                // 0.49, sum 2.19; over 0.219 s the scale is 0.1 and the hits fall at 0, 0.1, 0.17
                // and 0.219.
                var scale = spread / gaps.Sum();
                for (var i = 1; i < count; i++)
                {
                    times[i] = times[i - 1] + gaps[i - 1] * scale;
                }
                break;
            case "random":
                for (var i = 0; i < count; i++)
                {
                    times[i] = rng.Next() * spread;
                }
                Array.Sort(times);
                // Moves the earliest hit to the layer's start. This must follow the sort, or
                // another hit would be moved and the order lost.
                times[0] = 0;
                break;
            default:
                throw new ScoreException($"unknown timing '{timing}'");
        }
        return times;
    }

    /// <summary>A struck body: decaying partials plus a short band-limited strike noise.</summary>
    private static double[] Modal(double f, double decay, double[] ratios, double[] levels, double[] decays, double hard, double attack, Rng rng)
    {
        // After seven time constants a partial is down to e^-7, about -61 dB, so the cut is not
        // heard. The extra 10 ms leave room for the 4 ms strike noise however short the decay.
        var longest = decay * decays.Max();
        var n = (int)((longest * 7 + 0.01) * Rate);
        var output = new double[n];
        for (var m = 0; m < ratios.Length; m++)
        {
            var freq = f * ratios[m];
            // A partial above half the sample rate would fold back as a false lower tone; the
            // limit of 0.45 leaves a margin. It is skipped before its phase is drawn.
            if (freq > Rate * 0.45)
            {
                continue;
            }
            var tau = decay * decays[m];
            // With a random phase a partial need not start at zero, which is why the ramp at the
            // end of this method is needed.
            var phase = rng.Next() * 2 * Math.PI;
            var w = 2 * Math.PI * freq / Rate;
            var length = Math.Min(n, (int)(tau * 7 * Rate));
            for (var i = 0; i < length; i++)
            {
                var t = i / Rate;
                // An attack of 0 means full level at once and must not reach the division.
                var env = Math.Exp(-t / tau) * (attack > 0 ? 1 - Math.Exp(-t / attack) : 1);
                output[i] += levels[m] * env * Math.Sin(w * i + phase);
            }
        }
        if (hard > 0)
        {
            // The strike is centred at three times f but no higher than 9000 Hz: 660 gives 1980,
            // and 3200 would give 9600 and is held at 9000.
            var strike = Biquad.BandPass(Rate, Math.Min(f * 3, 9000), 0.9);
            var clickLength = (int)(0.004 * Rate);
            for (var i = 0; i < clickLength && i < n; i++)
            {
                var env = Math.Sin(Math.PI * i / clickLength);
                output[i] += hard * 1.5 * env * strike.Process(rng.Noise());
            }
        }
        // A one-sample ramp would click: the first 0.5 ms rise smoothly.
        var ramp = (int)(0.0005 * Rate);
        for (var i = 0; i < ramp && i < n; i++)
        {
            output[i] *= (double)i / ramp;
        }
        return output;
    }

    /// <summary>
    /// Tilts the upper partials: the first two keep their level, the fifth is multiplied by bright
    /// itself, the ninth by bright^(7/3). A bright of 1 changes nothing.
    /// </summary>
    private static double[] Brighten(double[] levels, double bright) =>
        [.. levels.Select((l, i) => l * Math.Pow(bright, Math.Max(0, i - 1) / 3.0))];

    /// <summary>
    /// The first ratio stays exact, so the body keeps its pitch while the others drift. The result
    /// is a new array, so the shared table is not altered.
    /// </summary>
    private static double[] Detune(double[] ratios, double amount, Rng rng) =>
        [.. ratios.Select((r, i) => i == 0 ? r : r * (1 + amount * rng.Gauss()))];

    private static double[] Thump((double From, double To) f, double decay, double pitch)
    {
        var n = (int)(decay * 7 * Rate);
        var output = new double[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            // The pitch falls with half the decay as its time constant: from 200 to 50 Hz, after
            // decay / 2 it is 50 + 150 * 0.368, about 105 Hz.
            var freq = pitch * (f.To + (f.From - f.To) * Math.Exp(-t / (decay * 0.5)));
            // Summed step by step, because computing the phase as frequency times time would bend
            // the glide.
            phase += 2 * Math.PI * freq / Rate;
            output[i] = Math.Sin(phase) * Math.Exp(-t / decay) * (1 - Math.Exp(-t / 0.002));
        }
        return output;
    }

    /// <summary>
    /// Envelope over t from 0 up to 1, the position within the clip. Each shape starts at 0, so
    /// there is no click; at the end decay is still near 0.018 while the others reach 0. Past 1 the
    /// sine under swell turns negative and its power is not a number.
    /// </summary>
    private static double Shape(string shape, double t) => shape switch
    {
        "hann" => Math.Sin(Math.PI * t) * Math.Sin(Math.PI * t),
        "decay" => Math.Exp(-4 * t) * Math.Min(1, t * 40),
        "rise" => Math.Pow(t, 2) * Math.Min(1, (1 - t) * 30),
        "flat" => Math.Min(1, Math.Min(t, 1 - t) * 20),
        "swell" => Math.Pow(Math.Sin(Math.PI * t), 0.6) * Math.Min(1, (1 - t) * 12) * (0.3 + 0.7 * t),
        _ => throw new ScoreException($"unknown shape '{shape}'"),
    };

    /// <summary>Crinkling paper: band-passed noise chopped into many tiny bursts.</summary>
    private static double[] Paper(Layer layer, double pitch, Rng rng)
    {
        var n = (int)(layer.Get("dur", 0.2) * Rate);
        var (from, to) = layer.Glide("f", 3000);
        var q = layer.Get("q", 0.8);
        var density = layer.Glide("density", 300);
        var shape = layer.Text("shape", "decay");
        var output = new double[n];
        var filter = default(Biquad);
        var air = Biquad.HighPass(Rate, 5000);
        var burst = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / n;
            // The filter follows the glide in steps of 32 samples, which saves work; the step at i
            // = 0 also gives it its first coefficients.
            if (i % 32 == 0)
            {
                // Moves by equal ratios, so both ends must be above zero: from 1000 to 4000 Hz the
                // middle is 2000.
                filter.SetBandPass(Rate, pitch * from * Math.Pow(to / from, t), q);
            }
            // The chance per sample is density / Rate, so a density of 300 gives about 300 bursts
            // a second.
            if (rng.Next() < density.From * Math.Pow(density.To / density.From, t) / Rate)
            {
                burst = 0.4 + rng.Next();
            }
            // Falls by half in about 86 samples; a new burst replaces what is left of the old one.
            burst *= 0.992;
            var x = rng.Noise();
            // The 0.25 keeps a soft rustle between bursts, while the part above 5 kHz sounds only
            // with a burst.
            output[i] = Shape(shape, t) * (filter.Process(x) * (0.25 + burst) + 0.08 * air.Process(x) * burst);
        }
        return output;
    }

    /// <summary>A rush of air through a sweeping band-pass: a slide, a page's flight, a blade.</summary>
    private static double[] Swish(Layer layer, double pitch, Rng rng)
    {
        var n = (int)(layer.Get("dur", 0.3) * Rate);
        var (from, to) = layer.Glide("f", 1200);
        var q = layer.Get("q", 1.2);
        var shape = layer.Text("shape", "hann");
        var output = new double[n];
        var first = default(Biquad);
        var second = default(Biquad);
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / n;
            if (i % 16 == 0)
            {
                // Both filters get the same centre and run in series, which cuts sound outside the
                // band more steeply than one would.
                var f = pitch * from * Math.Pow(to / from, t);
                first.SetBandPass(Rate, f, q);
                second.SetBandPass(Rate, f, q);
            }
            output[i] = Shape(shape, t) * second.Process(first.Process(rng.Noise())) * 2;
        }
        return output;
    }

    private static double[] Noise(Layer layer, Rng rng)
    {
        var n = (int)(layer.Get("dur", 1) * Rate);
        var low = Biquad.LowPass(Rate, layer.Get("lp", 2000));
        var high = Biquad.HighPass(Rate, layer.Get("hp", 80));
        var shape = layer.Text("shape", "flat");
        var fade = layer.Get("fade", 0);
        var output = new double[n];
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / n;
            // A fade in seconds replaces the flat shape's own ramps, which take a twentieth of the
            // clip at each end; with another shape, fade has no effect.
            var env = shape == "flat" && fade > 0 ? FadeEdges(i, n, fade) : Shape(shape, t);
            output[i] = env * high.Process(low.Process(rng.Noise()));
        }
        return output;
    }

    /// <summary>Sine fades in and out, which add up to constant power where a loop's tail overlaps its start.</summary>
    private static double FadeEdges(int i, int n, double fade)
    {
        var f = fade * Rate;
        // Distance in samples to the nearer end, so one formula serves both fades. Halfway through
        // a fade the gain is sin(45°) = 0.707, and two such overlapping parts have power 0.5 + 0.5
        // = 1.
        var edge = Math.Min(i, n - 1 - i);
        return edge >= f ? 1 : Math.Sin(Math.PI / 2 * edge / f);
    }

    /// <summary>Fire: pops and snaps of resin, each a few milliseconds of bright noise.</summary>
    private static double[] Crackle(Layer layer, Rng rng)
    {
        var n = (int)(layer.Get("dur", 1) * Rate);
        var density = layer.Get("density", 12);
        var centre = layer.Get("f", 2500);
        var output = new double[n];
        for (var i = 0; i < n; i++)
        {
            // Starts about density pops a second at random moments; they are added to the output,
            // so they may overlap.
            if (rng.Next() >= density / Rate)
            {
                continue;
            }
            // The power makes small pops common and loud ones rare: a draw of 0.5 gives a size of
            // 0.18.
            var size = Math.Pow(rng.Next(), 2.5);
            var length = (int)((0.001 + 0.004 * rng.Next()) * Rate);
            var filter = Biquad.BandPass(Rate, centre * Math.Pow(2, rng.Gauss() * 0.8), 1.5);
            // length, 1 to 5 ms, is the time constant; after six of them the pop is at e^-6, about
            // 0.0025, and may stop. Pops near the end are cut at the buffer's edge.
            for (var k = 0; k < length * 6 && i + k < n; k++)
            {
                var env = Math.Exp(-(double)k / length) * Math.Min(1, k / 8.0);
                output[i + k] += size * env * filter.Process(rng.Noise()) * 3;
            }
        }
        return output;
    }

    private static double[] Tone(Layer layer, double pitch)
    {
        var n = (int)(layer.Get("dur", 0.3) * Rate);
        var (from, to) = layer.Glide("f", 440);
        var vibrato = layer.Get("vibrato", 0);
        var wave = layer.Text("wave", "sine");
        var shape = layer.Text("shape", "decay");
        var output = new double[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / n;
            // vibrato is the swing in semitones to either side, six times a second, on top of a
            // glide by equal ratios.
            var f = pitch * from * Math.Pow(to / from, t) * Math.Pow(2, vibrato * Math.Sin(2 * Math.PI * 6 * i / Rate) / 12);
            // The phase is kept in cycles from 0 to 1, so the triangle can use it directly and it
            // carries on smoothly as f changes.
            phase = (phase + f / Rate) % 1;
            // The triangle gives -1, 0 and 1 at phases 0, 0.25 and 0.5.
            var x = wave switch
            {
                "tri" => 1 - 4 * Math.Abs(phase - 0.5),
                _ => Math.Sin(2 * Math.PI * phase),
            };
            output[i] = x * Shape(shape, t);
        }
        return output;
    }

    /// <summary>A crowd of townsfolk (men and women), each with a short wordless script of the mood.</summary>
    private static void Crowd(Layer layer, Mix mix, Rng rng, double at, double gain)
    {
        var duration = layer.Get("dur", 2);
        var voices = (int)layer.Get("voices", 16);
        var mood = layer.Text("mood", "murmur");
        string[] vowels = ["a", "e", "o", "ae", "uh", "oo"];
        for (var v = 0; v < voices; v++)
        {
            var woman = rng.Next() < 0.35;
            var speaker = new Speaker(woman ? rng.Range(190, 250) : rng.Range(95, 150), woman ? rng.Range(1.12, 1.2) : rng.Range(0.98, 1.08), 0.08);
            // The numbers below are formatted in the current culture, which Program sets to the
            // invariant one; a decimal comma would change the script.
            var script = new List<string>();
            var start = 0.0;
            var vowel = vowels[(int)(rng.Next() * vowels.Length)];
            switch (mood)
            {
                case "cheer":
                    start = rng.Range(0, 0.25);
                    script.Add($"h:{rng.Range(0.03, 0.08):0.00} {vowel}:{rng.Range(0.5, duration * 0.6):0.00}:0>{rng.Range(5, 10):0}>{rng.Range(3, 8):0}!");
                    if (rng.Next() < 0.5)
                    {
                        script.Add($"_:{rng.Range(0.05, 0.2):0.00} h:.04 {vowel}:{rng.Range(0.2, 0.4):0.00}:6>9!");
                    }
                    break;
                case "boo":
                    start = rng.Range(0, 0.3);
                    script.Add($"g:.03 u:{rng.Range(0.6, duration * 0.7):0.00}:{rng.Range(1, 4):0}>{rng.Range(-4, -1):0}~");
                    break;
                case "chant":
                    // The demonstrators cry out together in a rough rhythm, each a touch late or early.
                    var beat = 0.5;
                    // With a duration of 2 s, cries start at 0, 0.5, 1 and 1.5.
                    for (var t = 0.0; t < duration - 0.4; t += beat)
                    {
                        // Breath, vowel and closing rest take 0.45 s and the random delay 0.01 to
                        // 0.05, so a cry fits its beat of 0.5 s. The vowels o and a take turns.
                        script.Add($"_:{Math.Max(0.01, rng.Range(0.0, 0.05)):0.00} h:.03 {(t / beat % 2 < 1 ? "o" : "a")}:.28:5>2! _:{Math.Max(0.01, beat - 0.36):0.00}");
                    }
                    break;
                default:
                    start = rng.Range(0, 0.3);
                    // Counts from start because the voice is mixed in that much later, and begins
                    // no syllable in the last 0.2 s, the longest a syllable can be.
                    for (var t = start; t < duration - 0.2;)
                    {
                        var syllable = rng.Range(0.08, 0.2);
                        var next = vowels[(int)(rng.Next() * vowels.Length)];
                        // The second draw is made only when the first fails: 40% begin with h, 12%
                        // with m and 48% with the bare vowel.
                        var onset = rng.Next() < 0.4 ? "h:.03 " : rng.Next() < 0.2 ? "m:.05 " : "";
                        script.Add($"{onset}{next}:{syllable:0.00}:{rng.Range(-2, 4):0}>{rng.Range(-3, 3):0},");
                        t += syllable + 0.05;
                        if (rng.Next() < 0.2)
                        {
                            script.Add($"_:{rng.Range(0.1, 0.3):0.00}");
                        }
                    }
                    break;
            }
            var samples = HighPass(Voice.Render(Voice.Parse(string.Join(' ', script)), speaker, rng), 110);
            // Each voice is kept at a quarter of the gain, since many add up, and gets its own
            // place across the stereo field.
            mix.Add(samples, at + start, gain * 0.25, rng.Range(-0.8, 0.8));
        }
    }

    /// <summary>
    /// Filters into a new array with a filter of its own, so nothing carries over from one voice to
    /// the next.
    /// </summary>
    private static double[] HighPass(double[] x, double freq)
    {
        var filter = Biquad.HighPass(Rate, freq);
        var output = new double[x.Length];
        for (var i = 0; i < x.Length; i++)
        {
            output[i] = filter.Process(x[i]);
        }
        return output;
    }
}
