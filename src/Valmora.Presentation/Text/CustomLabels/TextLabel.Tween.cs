using System.Numerics;
using Tween;
using Valmora.Engine;

namespace CustomLabels;

/// <summary>Tweens drive the label directly: its transform, its text colour and its object's active flag.</summary>
public partial class TextLabel : ITarget
{
    public virtual Vector3 Scale { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public virtual Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public virtual Vector3 LocalPosition { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    public virtual Vector3 Rotation { get => Angles.ToEuler(Transform.Rotation); set => Transform.Rotation = Angles.FromEuler(value); }

    public virtual Vector3 LocalRotation { get => Angles.ToEuler(Transform.LocalRotation); set => Transform.LocalRotation = Angles.FromEuler(value); }

    /// <summary>Active in the hierarchy when read; the object's own flag when written.</summary>
    public virtual bool Visible { get => SceneObject.ActiveInHierarchy; set => SceneObject.SetActive(value); }

    public virtual void RunTween(BaseTween tween, TimeMode timeMode) => TweenManager.Instance.AddTween(this, tween, timeMode);

    public virtual void StopTween(BaseTween tween) => TweenManager.Instance.RemoveTween(this, tween);

    public virtual void StopTween(int tag) => TweenManager.Instance.RemoveTween(this, tag);

    public virtual void StopAllTweens() => TweenManager.Instance.RemoveTarget(this);
}
