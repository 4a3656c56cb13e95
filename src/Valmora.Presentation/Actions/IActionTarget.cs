using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>Everything an action can drive. Targets hand their actions to the one <see cref="ActionManager"/>.</summary>
public interface IActionTarget
{
    /// <summary>The target's own scale.</summary>
    Vector3 Scale { get; set; }

    /// <summary>In the parent's space when <see cref="ActionsLocalMode"/> is set, else in world space.</summary>
    Vector3 Position { get; set; }

    /// <summary>Euler angles in degrees, local or world like <see cref="Position"/>.</summary>
    Vector3 Rotation { get; set; }

    /// <summary>The target's tint; what it does with it is the target's own business.</summary>
    Color Color { get; set; }

    bool ActionsLocalMode { get; set; }

    /// <summary>Whether the target's scene object is active.</summary>
    bool Visible { get; set; }

    void RunAction(Pellan.Action action);

    void StopAction(Pellan.Action action);

    /// <summary>Stops the first action of the target whose tag equals <paramref name="tag"/>.</summary>
    void StopAction(int tag);

    void StopAllActions();
}
