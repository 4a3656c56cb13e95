/*
 * Records a component's life as "tag:what" lines in a list that a test can share between several
 * probes. Engine hooks go through Hook, which HooksQuiet can mute, and on to Write; the Count
 * routine calls Write directly and so is always heard.
 */
using System.Collections;
using System.Collections.Generic;

namespace Valmora.Engine.Tests;

/// <summary>A component that writes every hook it hears into a shared journal, prefixed with its name.</summary>
public sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "p";

    public bool ThrowOnUpdate { get; set; }

    /// <summary>Hooks stay out of the journal; only routine steps are written.</summary>
    public bool HooksQuiet { get; set; }

    protected override void OnCreate() => Hook("create");

    protected override void OnEnable() => Hook("enable");

    protected override void OnFirstFrame() => Hook("first");

    protected override void OnUpdate()
    {
        // Written before the throw, so a failing update still leaves its entry.
        Hook("update");
        if (ThrowOnUpdate)
        {
            throw new System.InvalidOperationException("probe failed");
        }
    }

    protected override void OnLateUpdate() => Hook("late");

    protected override void OnDisable() => Hook("disable");

    protected override void OnDestroy() => Hook("destroy");

    protected override void OnPause(bool paused) => Hook(paused ? "pause" : "resume");

    protected override void OnQuit() => Hook("quit");

    public void Write(string what) => Journal.Add($"{Tag}:{what}");

    private void Hook(string what)
    {
        if (!HooksQuiet)
        {
            Write(what);
        }
    }

    /// <summary>
    /// Yields after the last step too: Count(3) writes step0 when started, step1 and step2 on the
    /// next two resumes, and ends on the third.
    /// </summary>
    public IEnumerator Count(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Write($"step{i}");
            yield return null;
        }
    }
}
