namespace Valmora.AudioRender;

/// <summary>Loudness after ITU-R BS.1770 (K-weighting, 400 ms blocks, absolute and relative gates) and true peak.</summary>
internal static class Loudness
{
    /// <summary>
    /// Integrated loudness in LUFS. A clip shorter than one 400 ms block is measured as one block over its
    /// sounding part, so that short clicks get a comparable figure instead of the gate's floor.
    /// </summary>
    public static double Integrated(Sound sound, bool circular = false)
    {
        var weighted = sound.Channels.Select(c => KWeight(c, circular)).ToArray();
        var n = sound.Length;
        var block = (int)(0.4 * Sound.Rate);
        if (n < block)
        {
            var active = SoundingSpan(sound);
            var sum = weighted.Sum(ch => MeanSquare(ch, active.Start, active.Length));
            return ToLufs(sum);
        }
        var hop = block / 4;
        var powers = new List<double>();
        for (var start = 0; start + block <= n; start += hop)
        {
            powers.Add(weighted.Sum(ch => MeanSquare(ch, start, block)));
        }
        var gated = powers.Where(p => ToLufs(p) > -70).ToList();
        if (gated.Count == 0)
        {
            return -70;
        }
        var relative = ToLufs(gated.Average()) - 10;
        var kept = gated.Where(p => ToLufs(p) > relative).ToList();
        return ToLufs(kept.Average());
    }

    /// <summary>True peak in dBTP from four-times oversampling with a windowed-sinc interpolator.</summary>
    public static double TruePeak(Sound sound, bool circular = false)
    {
        const int taps = 16;
        const int factor = 4;
        var kernel = new double[factor - 1, taps * 2];
        for (var p = 1; p < factor; p++)
        {
            var frac = (double)p / factor;
            for (var k = -taps + 1; k <= taps; k++)
            {
                var x = k - frac;
                var sinc = Math.Sin(Math.PI * x) / (Math.PI * x);
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / taps);
                kernel[p - 1, k + taps - 1] = sinc * window;
            }
        }
        var peak = 0.0;
        foreach (var channel in sound.Channels)
        {
            var n = channel.Length;
            for (var i = 0; i < n; i++)
            {
                peak = Math.Max(peak, Math.Abs(channel[i]));
                for (var p = 0; p < factor - 1; p++)
                {
                    var acc = 0.0;
                    for (var k = -taps + 1; k <= taps; k++)
                    {
                        var j = i + k;
                        if (circular)
                        {
                            j = ((j % n) + n) % n;
                        }
                        else if (j < 0 || j >= n)
                        {
                            continue;
                        }
                        acc += channel[j] * kernel[p, k + taps - 1];
                    }
                    peak = Math.Max(peak, Math.Abs(acc));
                }
            }
        }
        return Db.FromGain(peak);
    }

    /// <summary>Scales the clip to the target loudness, or less when its true peak would pass the ceiling.</summary>
    public static double Normalise(Sound sound, double targetLufs, double ceilingDbtp, bool circular = false)
    {
        var gainDb = targetLufs - Integrated(sound, circular);
        var peakAfter = TruePeak(sound, circular) + gainDb;
        if (peakAfter > ceilingDbtp)
        {
            gainDb -= peakAfter - ceilingDbtp;
        }
        sound.Scale(Db.ToGain(gainDb));
        return gainDb;
    }

    private static (int Start, int Length) SoundingSpan(Sound sound)
    {
        var n = sound.Length;
        var threshold = Db.ToGain(-50) * sound.Channels.Max(c => c.Max(Math.Abs));
        var first = 0;
        var last = n - 1;
        while (first < last && sound.Channels.All(c => Math.Abs(c[first]) < threshold))
        {
            first++;
        }
        while (last > first && sound.Channels.All(c => Math.Abs(c[last]) < threshold))
        {
            last--;
        }
        return (first, Math.Max(1, last - first + 1));
    }

    private static double MeanSquare(double[] x, int start, int length)
    {
        var sum = 0.0;
        for (var i = start; i < start + length; i++)
        {
            sum += x[i] * x[i];
        }
        return sum / length;
    }

    private static double ToLufs(double power) => power <= 1e-20 ? -200 : -0.691 + 10 * Math.Log10(power);

    private static double[] KWeight(float[] input, bool circular)
    {
        var rate = (double)Sound.Rate;
        // Stage 1: the head's high shelf.
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        var vh = Math.Pow(10, 3.999843853973347 / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        const double q1 = 0.7071752369554196;
        var a0 = 1 + k / q1 + k * k;
        var shelf = default(Biquad);
        shelf.SetRaw((vh + vb * k / q1 + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q1 + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q1 + k * k) / a0);
        // Stage 2: the revised low-frequency B curve (a high-pass near 38 Hz).
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double q2 = 0.5003270373238773;
        a0 = 1 + k / q2 + k * k;
        var highPass = default(Biquad);
        highPass.SetRaw(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q2 + k * k) / a0);
        var output = new double[input.Length];
        // A looping clip is measured as it is heard: the filters are warmed up on the clip's end.
        if (circular)
        {
            var warm = Math.Min(input.Length, Sound.Rate);
            for (var i = input.Length - warm; i < input.Length; i++)
            {
                highPass.Process(shelf.Process(input[i]));
            }
        }
        for (var i = 0; i < input.Length; i++)
        {
            output[i] = highPass.Process(shelf.Process(input[i]));
        }
        return output;
    }
}
