using System;

namespace Valmora.Engine.Audio;

/// <summary>A blend of snapshots the mixer moves toward: per group a linear gain and a cutoff, and the time to take.</summary>
internal sealed class SnapshotTarget(int groups)
{
    public float[] Gain { get; } = new float[groups];

    public float[] CutoffHz { get; } = new float[groups];

    public float Seconds { get; set; }

    /// <summary>Bumped on every new transition so the device thread notices it.</summary>
    public int Serial { get; set; }

    /// <summary>Weighted blend: gains are mixed linearly (an even cross-fade), cutoffs on a log scale (as heard).</summary>
    public void Blend(ReadOnlySpan<MixerSnapshot> snapshots, ReadOnlySpan<float> weights)
    {
        var total = 0f;
        foreach (var w in weights)
            total += MathF.Max(w, 0f);
        for (var g = 0; g < Gain.Length; g++)
        {
            float gain = 0f, logCutoff = 0f;
            for (var s = 0; s < snapshots.Length; s++)
            {
                var w = total > 0 ? MathF.Max(weights[s], 0f) / total : 1f / snapshots.Length;
                gain += w * Decibels.ToGain(snapshots[s].VolumeDb[g]);
                logCutoff += w * MathF.Log(snapshots[s].CutoffHz[g]);
            }
            Gain[g] = gain;
            CutoffHz[g] = MathF.Exp(logCutoff);
        }
    }
}
