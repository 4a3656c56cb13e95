using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The component through which actions drive a plain scene object, added on demand by the extension helpers and
/// kept for later calls. Position and rotation are in the parent's space by default; colour belongs to the kinds that
/// know a coloured component, and this base only warns.
/// </summary>
public class ActionTarget : CachedBehaviour, IActionTarget
{
    protected bool _local = true;

    /// <summary>The object's target of kind T (a derived kind counts), added when it has none.</summary>
    public static T GetInstance<T>(SceneObject owner)
        where T : ActionTarget, new() => owner.GetComponent<T>() ?? owner.AddComponent<T>();

    public virtual Vector3 Scale
    {
        get => transform.LocalScale;
        set => transform.LocalScale = value;
    }

    public virtual Vector3 Position
    {
        get => transform.PositionIn(_local);
        set => transform.SetPositionIn(_local, value);
    }

    public virtual Vector3 Rotation
    {
        get => transform.RotationIn(_local);
        set => transform.SetRotationIn(_local, value);
    }

    /// <summary>Unsupported here: every read and write warns; a read answers white.</summary>
    public virtual Color Color
    {
        get
        {
            WarnColorUnsupported();
            return Color.White;
        }

        set => WarnColorUnsupported();
    }

    public virtual bool Visible
    {
        get => SceneObject.Active;
        set => SceneObject.SetActive(value);
    }

    public bool ActionsLocalMode
    {
        get => _local;
        set => _local = value;
    }

    public virtual void RunAction(Pellan.Action action) => RunningActions.Manager?.AddAction(this, action);

    public void StopAction(Pellan.Action action) => RunningActions.Manager?.RemoveAction(this, action);

    public void StopAction(int tag) => RunningActions.Manager?.RemoveAction(this, tag);

    public void StopAllActions() => RunningActions.Manager?.RemoveTarget(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopAllActions();
    }

    private void WarnColorUnsupported() =>
        Log.Warning($"Color is not supported by ActionTransformTarget component on game object {SceneObject.Name}", this);
}
