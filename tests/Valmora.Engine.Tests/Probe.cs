using System.Collections;
using System.Collections.Generic;

namespace Valmora.Engine.Tests;

/// <summary>A component that writes every hook it hears into a shared journal, prefixed with its name.</summary>
public sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "p";

    public bool ThrowOnUpdate { get; set; }

    protected override void OnCreate() => Write("create");

    protected override void OnEnable() => Write("enable");

    protected override void OnFirstFrame() => Write("first");

    protected override void OnUpdate()
    {
        Write("update");
        if (ThrowOnUpdate)
        {
            throw new System.InvalidOperationException("probe failed");
        }
    }

    protected override void OnLateUpdate() => Write("late");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    protected override void OnPause(bool paused) => Write(paused ? "pause" : "resume");

    protected override void OnQuit() => Write("quit");

    public void Write(string what) => Journal.Add($"{Tag}:{what}");

    public IEnumerator Count(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Write($"step{i}");
            yield return null;
        }
    }
}
