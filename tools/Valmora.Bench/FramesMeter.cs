/*
 * Collects frame samples in arrival order and reduces them on request to text lines of quantiles,
 * maxima and means, which are worked out lazily from the list as Figures is enumerated.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Valmora.Bench;

/// <summary>The frames of one stretch of a run (a screen at rest, or opening) and what they add up to.</summary>
internal sealed class FramesMeter(string name)
{
    private readonly List<FrameSample> _frames = new(1024);

    public string Name => name;

    public int Count => _frames.Count;

    public void Add(in FrameSample sample) => _frames.Add(sample);

    /// <summary>The figures as lines for the parent: <c>@ name.key value</c>.</summary>
    public IEnumerable<string> Figures()
    {
        // An empty meter yields no lines at all, so Max is not run on an empty list and Quantile
        // does not index an empty array.
        if (_frames.Count == 0)
            yield break;
        var own = _frames.Select(static f => f.OwnMs).Order().ToArray();
        yield return Line("frames", _frames.Count);
        yield return Line("own_p50", Quantile(own, 0.5));
        yield return Line("own_p99", Quantile(own, 0.99));
        yield return Line("work_max", _frames.Max(static f => f.WorkMs));
        yield return Line("total_max", _frames.Max(static f => f.TotalMs));
        yield return Line("swap_p50", Quantile([.. _frames.Select(static f => f.SwapMs).Order()], 0.5));
        // Frames over their summed time, not a mean of per-frame rates: frames of 10 and 30 ms
        // give 2000 / 40 = 50.
        yield return Line("fps", 1000.0 * _frames.Count / _frames.Sum(static f => f.TotalMs));
        yield return Line("draws_max", _frames.Max(static f => f.DrawCalls));
        yield return Line("alloc_frames", _frames.Count(static f => f.Allocated > 0));
        yield return Line("alloc_per_frame", _frames.Sum(static f => (double)f.Allocated) / _frames.Count);
    }

    private string Line(string key, double value) => $"@ {name}.{key} {value.ToString("0.###", CultureInfo.InvariantCulture)}";

    /// <summary>
    /// Needs an ascending, non-empty array and picks one sample without interpolating: of 10
    /// samples, 0.5 takes index 5 and 0.99 takes index 9, the largest.
    /// </summary>
    private static double Quantile(double[] sorted, double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Floor(q * sorted.Length))];
}
