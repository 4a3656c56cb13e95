/*
 * Tests when routines advance, wait and end. A quiet Probe owns each routine, so _journal holds
 * only what the routines themselves write, and its order shows who ran first. StartRoutine runs a
 * routine up to its first yield; after that, the tests move time on with Step or Wait. The small
 * iterators at the end supply the waits, nesting and failures.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class RoutineTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void The_first_step_runs_at_once_and_each_yield_null_waits_a_frame()
    {
        using var play = Play.Start();
        var probe = NewProbe();
        var routine = probe.StartRoutine(probe.Count(3));
        Assert.Equal(["p:step0"], _journal);
        play.Step();
        Assert.Equal(["p:step0", "p:step1"], _journal);
        // Count(3) yields once more after step2, so it needs a third resume to finish; four frames
        // in total are more than enough.
        play.Step(3);
        Assert.False(routine.IsRunning);
        Assert.Equal(3, _journal.Count);
    }

    [Fact]
    public void Scaled_waits_freeze_with_the_time_scale_and_real_waits_do_not()
    {
        using var play = Play.Start();
        var probe = NewProbe();
        probe.StartRoutine(Waiting(Wait.Seconds(0.5f), "scaled"));
        probe.StartRoutine(Waiting(Wait.RealSeconds(0.5f), "real"));
        Time.Scale = 0f;
        // The time scale is 0, yet this wait still passes real time, which only the unscaled
        // routine notices.
        play.Wait(0.6f);
        Assert.Equal(["real"], _journal);
        Time.Scale = 1f;
        play.Wait(0.6f);
        Assert.Equal(["real", "scaled"], _journal);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_its_parent_goes_on()
    {
        using var play = Play.Start();
        var probe = NewProbe();
        probe.StartRoutine(Parent(probe));
        Assert.Equal(["parent:before", "p:step0"], _journal);
        play.Step(2);
        // Step1 comes in the first frame. In the second the child ends and the parent goes on at
        // once, without losing a frame.
        Assert.Equal(["parent:before", "p:step0", "p:step1", "parent:after"], _journal);
    }

    [Fact]
    public void Yielding_a_routine_handle_waits_for_that_routine()
    {
        using var play = Play.Start();
        var probe = NewProbe();
        var other = probe.StartRoutine(probe.Count(3));
        probe.StartRoutine(Waiting(other, "joined"));
        // The other routine ends on its third resume, so two frames are too few for the join.
        play.Step(2);
        Assert.DoesNotContain("joined", _journal);
        play.Step(2);
        Assert.Equal("joined", _journal[^1]);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_drawing_in_the_same_frame()
    {
        using var play = Play.Start();
        var probe = NewProbe();
        // Starts at -1, a value the frame counter would not give, so a routine that never resumed
        // fails the assertion.
        var framesAtResume = -1;
        probe.StartRoutine(AtEndOfFrame(() => framesAtResume = play.Host.FramesPresented));
        play.Step();
        Assert.Equal(1, framesAtResume);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void A_routine_ends_when_stopped_or_when_its_owner_goes(string how)
    {
        using var play = Play.Start();
        var probe = NewProbe();
        var routine = probe.StartRoutine(probe.Count(100));
        Action end = how switch
        {
            "stop" => () => probe.StopRoutine(routine),
            "destroy" => () => EngineObject.Destroy(probe.SceneObject),
            _ => () => probe.SceneObject.SetActive(false),
        };
        play.Step();
        end();
        play.Step(3);
        Assert.False(routine.IsRunning);
        // Step0 and step1 are written before the end; the bound allows one more entry. Left
        // running, the routine would have written five.
        Assert.True(_journal.Count <= 3);
    }

    [Fact]
    public void An_exception_ends_only_the_routine_that_threw()
    {
        using var play = Play.Start().ExpectError("routine failed");
        var probe = NewProbe();
        var failing = probe.StartRoutine(Throwing());
        var healthy = probe.StartRoutine(probe.Count(5));
        // The throw comes in the first of these frames, and the second shows the other routine
        // still going.
        play.Step(2);
        Assert.False(failing.IsRunning);
        Assert.True(healthy.IsRunning);
        Assert.True(probe.IsActiveAndEnabled);
    }

    private Probe NewProbe()
    {
        // HooksQuiet must be set before AddComponent, which runs the creation hooks at once; they
        // would otherwise land in the journal.
        var probe = new Probe { Journal = _journal, HooksQuiet = true };
        new SceneObject("Owner").AddComponent(probe);
        return probe;
    }

    /// <summary>
    /// Takes any object, so the same iterator serves timed waits and routine handles.
    /// </summary>
    private IEnumerator Waiting(object wait, string mark)
    {
        yield return wait;
        _journal.Add(mark);
    }

    private IEnumerator Parent(Probe probe)
    {
        _journal.Add("parent:before");
        // Yields the bare iterator without starting it; the engine runs it as a nested routine.
        yield return probe.Count(2);
        _journal.Add("parent:after");
    }

    private static IEnumerator AtEndOfFrame(Action then)
    {
        yield return Wait.EndOfFrame;
        then();
    }

    private static IEnumerator Throwing()
    {
        // Yields first so that the exception falls in a later frame and not inside StartRoutine.
        yield return null;
        throw new InvalidOperationException("routine failed");
    }
}
