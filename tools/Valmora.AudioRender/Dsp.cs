/*
 * Supplies the parts from which sounds are made one sample at a time: seeded random numbers,
 * filters, a reverb and decibel conversion. Biquad, Resonator and Room carry state from one
 * Process call to the next, so each signal needs its own instance and its samples in order. The
 * first two are structs: a copy goes on with its own state, so keep them in a variable or array
 * element that is changed in place. A Biquad needs coefficients before use, as the default value
 * gives only silence.
 */
namespace Valmora.AudioRender;

/// <summary>Small deterministic generator, so that every render of a recipe gives the same samples.</summary>
internal sealed class Rng
{
    private ulong _state;

    /// <summary>
    /// The added constant keeps seed 0 from giving state 0, from which the shifts in Next could
    /// never leave.
    /// </summary>
    public Rng(ulong seed) => _state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    public static Rng FromName(string name)
    {
        // FNV-1a: stable across runs and platforms, unlike string.GetHashCode.
        var hash = 0xCBF29CE484222325UL;
        foreach (var c in name)
        {
            // Mixes in a whole UTF-16 unit, not a byte. Any change to this hash changes the random
            // sequence of everything seeded by name.
            hash ^= c;
            hash *= 0x100000001B3UL;
        }
        return new Rng(hash);
    }

    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        // The top 53 bits fit a double exactly, so the result lies in [0, 1) and never rounds up
        // to 1.
        return (_state >> 11) * (1.0 / (1UL << 53));
    }

    public double Range(double low, double high) => low + (high - low) * Next();

    /// <summary>White noise in [-1, 1).</summary>
    public double Noise() => Next() * 2 - 1;

    /// <summary>
    /// Box-Muller: two uniform draws give one normal value with mean 0 and deviation 1, so each
    /// call moves the generator on by two steps.
    /// </summary>
    public double Gauss()
    {
        // Next may return 0, whose logarithm is minus infinity. The floor limits the result to
        // about 7.4 either way.
        var u = Math.Max(Next(), 1e-12);
        return Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * Next());
    }
}

/// <summary>Direct-form biquad (RBJ cookbook shapes).</summary>
internal struct Biquad
{
    private double _b0, _b1, _b2, _a1, _a2, _z1, _z2;

    public static Biquad LowPass(double rate, double freq, double q = 0.7071)
    {
        var f = default(Biquad);
        f.SetLowPass(rate, freq, q);
        return f;
    }

    public static Biquad HighPass(double rate, double freq, double q = 0.7071)
    {
        var f = default(Biquad);
        f.SetHighPass(rate, freq, q);
        return f;
    }

    public static Biquad BandPass(double rate, double freq, double q)
    {
        var f = default(Biquad);
        f.SetBandPass(rate, freq, q);
        return f;
    }

    /// <summary>
    /// Replaces only the coefficients and keeps the delayed values, so a cutoff can move in the
    /// middle of a signal without restarting the filter.
    /// </summary>
    public void SetLowPass(double rate, double freq, double q)
    {
        var (cos, alpha) = Prewarp(rate, freq, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(double rate, double freq, double q)
    {
        var (cos, alpha) = Prewarp(rate, freq, q);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB gain at the centre.</summary>
    public void SetBandPass(double rate, double freq, double q)
    {
        var (cos, alpha) = Prewarp(rate, freq, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>
    /// Takes coefficients already divided by a0; a1 and a2 are subtracted in Process, so they carry
    /// the signs of the denominator.
    /// </summary>
    public void SetRaw(double b0, double b1, double b2, double a1, double a2)
    {
        _b0 = b0;
        _b1 = b1;
        _b2 = b2;
        _a1 = a1;
        _a2 = a2;
    }

    public double Process(double x)
    {
        var y = _b0 * x + _z1;
        // Needs the old _z2, so it must run before the next line.
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }

    private static (double Cos, double Alpha) Prewarp(double rate, double freq, double q)
    {
        // Keeps the angle strictly between 0 and pi, so the sine, and with a positive q alpha too,
        // stays above 0. At a rate of 48000 the highest frequency used is 23520. q must not be 0.
        var w = 2 * Math.PI * Math.Clamp(freq, 10, rate * 0.49) / rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private void Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
    }
}

/// <summary>Two-pole resonator with unity gain at DC, the building block of the formant voice.</summary>
internal struct Resonator
{
    private double _y1, _y2;

    /// <summary>
    /// The pole radius is exp(-pi * bandwidth / rate), below 1 for a positive bandwidth, so ringing
    /// dies away, faster when the band is wider. Frequency and bandwidth come with each sample, so
    /// both may glide.
    /// </summary>
    public double Process(double x, double rate, double freq, double bandwidth)
    {
        var t = 1.0 / rate;
        var c = -Math.Exp(-2 * Math.PI * bandwidth * t);
        var b = 2 * Math.Exp(-Math.PI * bandwidth * t) * Math.Cos(2 * Math.PI * freq * t);
        // At 0 Hz the gain is a / (1 - b - c), which this makes exactly 1.
        var a = 1 - b - c;
        var y = a * x + b * _y1 + c * _y2;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}

/// <summary>A small Schroeder room: four damped combs and two all-passes, mono in and out.</summary>
internal sealed class Room
{
    /// <summary>
    /// Delays in samples, not scaled to any rate. They differ so that the echoes of the combs do
    /// not pile up at one spacing.
    /// </summary>
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassLengths = [556, 441];
    private readonly double[][] _combs;
    private readonly double[] _combStore;
    private readonly int[] _combPos;
    private readonly double[][] _allPasses;
    private readonly int[] _allPassPos;
    private readonly double _feedback;
    private readonly double _damp;

    public Room(double size, double damp = 0.35)
    {
        _combs = [.. CombLengths.Select(n => new double[n])];
        _combStore = new double[CombLengths.Length];
        _combPos = new int[CombLengths.Length];
        _allPasses = [.. AllPassLengths.Select(n => new double[n])];
        _allPassPos = new int[AllPassLengths.Length];
        // Size 0 to 1 maps to a feedback of 0.7 to 0.98, so 0.55 gives 0.854. It must stay below 1
        // for the echoes to die away.
        _feedback = 0.7 + 0.28 * Math.Clamp(size, 0, 1);
        _damp = damp;
    }

    /// <summary>
    /// Returns only the reverberation, without x itself, and is silent for the first 1116 samples,
    /// the shortest comb.
    /// </summary>
    public double Process(double x)
    {
        var sum = 0.0;
        for (var i = 0; i < _combs.Length; i++)
        {
            var line = _combs[i];
            var output = line[_combPos[i]];
            // A low-pass inside the loop: each pass round the comb loses more treble than bass. A
            // larger damp gives a duller tail.
            _combStore[i] = output * (1 - _damp) + _combStore[i] * _damp;
            line[_combPos[i]] = x * 0.25 + _combStore[i] * _feedback;
            _combPos[i] = (_combPos[i] + 1) % line.Length;
            sum += output;
        }
        for (var i = 0; i < _allPasses.Length; i++)
        {
            var line = _allPasses[i];
            var buffered = line[_allPassPos[i]];
            line[_allPassPos[i]] = sum + buffered * 0.5;
            sum = buffered - sum;
            _allPassPos[i] = (_allPassPos[i] + 1) % line.Length;
        }
        return sum * 0.5;
    }
}

internal static class Db
{
    public static double ToGain(double db) => Math.Pow(10, db / 20);

    /// <summary>
    /// The floor joins the curve without a jump, as a gain of 1e-10 is -200 dB, and it keeps zero
    /// and negative gains away from the logarithm.
    /// </summary>
    public static double FromGain(double gain) => gain <= 1e-10 ? -200 : 20 * Math.Log10(gain);
}
