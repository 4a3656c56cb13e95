using System;

namespace Valmora.Engine.Audio;

/// <summary>
/// The device thread's side of snapshot transitions: from where each group stood when a transition began to the
/// target blend, timed by the sound rendered rather than by frames, so a slow frame never stretches a fade.
/// </summary>
internal sealed class SnapshotBlender(int groups)
{
    private readonly float[] _gain = new float[groups];
    private readonly float[] _cutoff = new float[groups];
    private int _serial = -1;
    private float _seconds;
    private float _elapsed;

    /// <summary>
    /// Called under the mixer's lock: copies a new target, to be reached from the groups' present values.
    /// </summary>
    public void Adopt(SnapshotTarget target, GroupState[] groups)
    {
        if (target.Serial == _serial)
            return;
        _serial = target.Serial;
        _seconds = target.Seconds;
        target.Gain.CopyTo(_gain, 0);
        target.CutoffHz.CopyTo(_cutoff, 0);
        _elapsed = 0f;
        foreach (var group in groups)
        {
            group.TransitionFromGain = group.SnapshotGain;
            group.TransitionFromCutoff = group.CutoffHz;
        }
    }

    /// <summary>Sets each group's snapshot gain and cutoff for the next block of <paramref name="frames"/>.</summary>
    public void Advance(GroupState[] groups, int frames)
    {
        var t = _seconds <= 0f ? 1f : MathF.Min(_elapsed / _seconds, 1f);
        for (var g = 0; g < groups.Length; g++)
        {
            var group = groups[g];
            group.SnapshotGain = group.TransitionFromGain + (_gain[g] - group.TransitionFromGain) * t;
            var logFrom = MathF.Log(group.TransitionFromCutoff);
            group.CutoffHz = MathF.Exp(logFrom + (MathF.Log(_cutoff[g]) - logFrom) * t);
        }
        _elapsed += frames / (float)AudioMixer.SampleRate;
    }
}
