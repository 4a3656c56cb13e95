/*
 * Keeps each progress value in Shown and writes starts, stops and progress to a journal that
 * several recorders can share, so their relative order can be checked.
 */
using System.Collections.Generic;
using Tween;

namespace Valmora.Framework.Tests.Tweens;

/// <summary>An interval that writes its starts, stops and shown progress into a shared journal.</summary>
internal sealed class Recorder : TweenInterval
{
    private readonly List<string> _journal;
    private readonly string _name;

    public Recorder(List<string> journal, string name, float duration)
        : base(duration)
    {
        _journal = journal;
        _name = name;
    }

    public List<float> Shown { get; } = [];

    public bool ThrowOnUpdate { get; set; }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _journal.Add($"{_name}:start");
    }

    public override void Stop()
    {
        base.Stop();
        _journal.Add($"{_name}:stop");
    }

    public override void Update(float f)
    {
        // Throws before recording, so a failing step leaves no trace in Shown or the journal.
        if (ThrowOnUpdate)
        {
            throw new System.InvalidOperationException($"{_name} broke");
        }

        Shown.Add(f);
        // Invariant formatting keeps the point in "0.25" under every culture.
        _journal.Add(System.FormattableString.Invariant($"{_name}:{f:0.###}"));
    }
}
