using System.Numerics;
using Tween;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Tweens;

/// <summary>A bare target for the tween arithmetic, which needs no scene: it only holds values.</summary>
internal sealed class FakeTarget : ITarget
{
    public Vector3 Scale { get; set; } = Vector3.One;

    public Vector3 Position { get; set; }

    public Vector3 LocalPosition { get; set; }

    public Vector3 Rotation { get; set; }

    public Vector3 LocalRotation { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool Visible { get; set; } = true;

    public void RunTween(BaseTween tween, TimeMode timeMode) => tween.Start(this);

    public void StopTween(BaseTween tween) => tween.Stop();

    public void StopTween(int tag)
    {
    }

    public void StopAllTweens()
    {
    }

    /// <summary>Starts the tween and steps it once per frame length given, the first step showing progress 0.</summary>
    public T Run<T>(T tween, params float[] frames)
        where T : BaseTween
    {
        tween.Start(this);
        foreach (var dt in frames)
        {
            tween.Step(dt);
        }

        return tween;
    }
}
