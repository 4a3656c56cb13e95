using System;
using Tween;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Tweens;

/// <summary>Steps the tween manager once a frame, as the game's persistent root component does.</summary>
internal sealed class TweenStepper : Component
{
    protected override void OnUpdate() => TweenManager.Instance.Update();

    /// <summary>A launch with a stepper on a root object; its first frame has run, so the next one steps tweens.</summary>
    public static Play Launch()
    {
        var play = Play.Start();
        new SceneObject("Tweens").AddComponent<TweenStepper>();
        play.Step();
        return play;
    }
}

internal static class PlayFrames
{
    /// <summary>One frame that covers <paramref name="seconds"/> of clock time (at most the engine's longest frame).</summary>
    public static Play Frame(this Play play, float seconds)
    {
        play.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        play.World.Step();
        return play;
    }
}
