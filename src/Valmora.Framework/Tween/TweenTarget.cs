using System.Numerics;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// The scene component through which tweens reach an object: its transform and active state. Colour belongs to the
/// kinds that know a coloured component; this base only warns. Destroying the component stops its tweens.
/// </summary>
public class TweenTarget : Component, ITarget
{
    /// <summary>The object's target of kind T (a derived kind counts), added when it has none.</summary>
    public static T GetInstance<T>(SceneObject sceneObject)
        where T : TweenTarget, new() => sceneObject.GetComponent<T>() ?? sceneObject.AddComponent<T>();

    public virtual Vector3 Scale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public virtual Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public virtual Vector3 LocalPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public virtual Vector3 Rotation
    {
        get => Angles.ToEuler(Transform.Rotation);
        set => Transform.Rotation = Angles.FromEuler(value);
    }

    public virtual Vector3 LocalRotation
    {
        get => Angles.ToEuler(Transform.LocalRotation);
        set => Transform.LocalRotation = Angles.FromEuler(value);
    }

    public virtual Color Color
    {
        get
        {
            WarnColorUnsupported();
            return Color.White;
        }

        set => WarnColorUnsupported();
    }

    /// <summary>The object's own active flag, not the one inherited from its parents.</summary>
    public virtual bool Visible
    {
        get => SceneObject.Active;
        set => SceneObject.SetActive(value);
    }

    public virtual void RunTween(BaseTween tween, TimeMode timeMode) => TweenManager.Instance.AddTween(this, tween, timeMode);

    public virtual void StopTween(BaseTween tween) => TweenManager.Instance.RemoveTween(this, tween);

    public virtual void StopTween(int tag) => TweenManager.Instance.RemoveTween(this, tag);

    public virtual void StopAllTweens() => TweenManager.Instance.RemoveTarget(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TweenManager.Instance.RemoveTarget(this);
    }

    private void WarnColorUnsupported() =>
        Log.Warning($"Color is not supported by unspecified TweenTarget component on game object {Name}", this);
}
