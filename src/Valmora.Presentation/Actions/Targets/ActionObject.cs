using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A scene component that is its own action target: the base of every control. Position and rotation are in world
/// space unless <see cref="ActionsLocalMode"/> is set; scale is always the local scale. Colour and size are stored
/// only, for the controls to apply. Destroying it stops its actions; once the application quits it leaves the
/// manager alone.
/// </summary>
public class ActionObject : CachedBehaviour, IActionTarget
{
    protected Vector2 _size;
    protected Color _color = Color.White;
    protected bool _local;

    public virtual Vector2 Size
    {
        get => _size;
        set => _size = value;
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

    public virtual Vector3 Scale
    {
        get => transform.LocalScale;
        set => transform.LocalScale = value;
    }

    public virtual Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>The object's own active flag.</summary>
    public virtual bool Visible
    {
        get => SceneObject.Active;
        set => SceneObject.SetActive(value);
    }

    public virtual bool ActionsLocalMode
    {
        get => _local;
        set => _local = value;
    }

    public virtual void RunAction(Pellan.Action action) => RunningActions.Manager?.AddAction(this, action);

    public virtual void StopAction(Pellan.Action action) => RunningActions.Manager?.RemoveAction(this, action);

    public virtual void StopAction(int tag) => RunningActions.Manager?.RemoveAction(this, tag);

    public virtual void StopAllActions() => RunningActions.Manager?.RemoveTarget(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopAllActions();
    }
}
