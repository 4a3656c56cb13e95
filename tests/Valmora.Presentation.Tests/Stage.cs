using System;
using Pellan;
using Valmora.Testing;

namespace Valmora.Presentation.Tests;

/// <summary>Frames of chosen lengths on a launch whose scene controller steps the actions.</summary>
internal static class Stage
{
    /// <summary>Makes the controller and runs its first frame, so the next frame steps actions.</summary>
    public static Play WithController(this Play play)
    {
        _ = SceneController.Instance;
        return play.Step();
    }

    /// <summary>One frame that covers <paramref name="seconds"/> of clock time (the engine caps a frame at 1/3 s).</summary>
    public static Play Frame(this Play play, float seconds)
    {
        play.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        play.World.Step();
        return play;
    }

    public static Play Frames(this Play play, int count, float seconds)
    {
        for (var i = 0; i < count; i++)
        {
            play.Frame(seconds);
        }

        return play;
    }

    public static ActionManager Manager => SceneController.Instance!.ActionManager;
}
