/*
 * Checks GameTimer's countdown in two ways: one test lets the engine step the frames, the other
 * hands Tick the lengths in Frames so that the time left is known. Both run inside Isolated.Run
 * and count what the timer reports through its event, its action or the warning event.
 */
using System.Collections.Generic;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

public sealed class GameTimerTests
{
    private static readonly float[] Frames = [2.5f, 2f, 0.1f];

    [Fact]
    public void A_timer_never_restarted_runs_out_on_its_first_frame() => Isolated.Run(static play =>
    {
        var timer = new SceneObject("Timer").AddComponent<GameTimer>();
        var reached = 0;
        var actions = 0;
        timer.TimeReached += (_, _) => reached++;
        timer.Action = () => actions++;

        timer.Run();
        // Three frames are stepped where one is enough, so a timer that reported again on a later
        // frame would push the counts above 1.
        play.Step(3);

        Assert.Equal((1, 1, false), (reached, actions, timer.IsRunning));
    });

    [Fact]
    public void Warnings_come_one_a_frame_for_each_second_from_the_warning_start_down() => Isolated.Run(static _ =>
    {
        var timer = new SceneObject("Timer").AddComponent<GameTimer>();
        var warned = new List<int>();
        Events.Instance.AddListener<TimerWarningEvent>(e => warned.Add(e.SecondsLeft));
        timer.EnableWarnings = true;
        timer.TimerMax = 5f;
        timer.WarningStart = 3;

        // 2.5 s left warns of 3; 0.5 s left has passed 2 and 1 but warns of 2 alone; the next frame warns of 1.
        timer.Restart();
        foreach (var seconds in Frames)
            timer.Tick(seconds);
        timer.Pause();
        // 5 - 2.5 - 2 - 0.1 leaves 0.4, which Pause keeps; Stop then puts TimeLeft back to
        // TimerMax.
        Assert.Equal(0.4f, timer.TimeLeft, 3);
        timer.Stop();

        Assert.Equal([3, 2, 1], warned);
        Assert.Equal(5f, timer.TimeLeft);
    });
}
