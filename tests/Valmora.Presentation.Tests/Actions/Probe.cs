using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Presentation.Tests.Actions;

/// <summary>A bare target that keeps its values and hands its actions to the controller's manager.</summary>
internal sealed class Probe : Component, IActionTarget
{
    public Vector3 Scale { get; set; } = Vector3.One;

    public Vector3 Position { get; set; }

    public Vector3 Rotation { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool ActionsLocalMode { get; set; }

    public bool Visible { get; set; } = true;

    public static Probe Make(string name = "Probe") => new SceneObject(name).AddComponent<Probe>();

    public void RunAction(Pellan.Action action) => Stage.Manager.AddAction(this, action);

    public void StopAction(Pellan.Action action) => Stage.Manager.RemoveAction(this, action);

    public void StopAction(int tag) => Stage.Manager.RemoveAction(this, tag);

    public void StopAllActions() => Stage.Manager.RemoveTarget(this);
}

/// <summary>An interval that writes down every progress it is shown and counts its starts and stops.</summary>
internal sealed class Recorder(float duration) : ActionInterval(duration)
{
    public List<float> Shown { get; } = [];

    public int Starts { get; private set; }

    public int Stops { get; private set; }

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        Starts++;
    }

    public override void Stop()
    {
        base.Stop();
        Stops++;
    }

    public override void Update(float f) => Shown.Add(f);
}
