/*
 * Exercises the three ways routines are stepped: a guarded routine run by a component over engine
 * frames, an executor that descends into nested iterators, and a batch that ticks many routines at
 * once. The iterators at the bottom write to a shared list or count their remaining steps, so the
 * tests can tell which routine moved, in what order and how often. Executor and batch are driven
 * by hand and need no running engine.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Calvex.MainThread.InternalUtil;
using Orvo;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class RoutineTests
{
    [Fact]
    public void A_failing_step_ends_only_the_guarded_routine()
    {
        using var play = Play.Start();
        play.ExpectError("third step");
        var steps = new List<string>();
        var guarded = new TryExecuteCoroutine(Failing(steps));
        // The outer routine waits on the guarded one. "after" in the list shows that it resumed
        // although the inner routine threw; the exception is kept on the guard instead of
        // travelling outwards.
        new SceneObject("runner").AddComponent<Runner>().StartRoutine(Outer(guarded, steps));
        play.Step(5);
        Assert.Equal(["one", "two", "after"], steps);
        Assert.True(guarded.Aborted);
        Assert.Equal("third step", guarded.Exception!.Message);
    }

    [Fact]
    public void The_executor_runs_nested_routines_to_their_end_first()
    {
        var trace = new List<string>();
        var executor = new CoroutineExecutor(Named("A", trace, Named("B", trace, null, 2), 0));
        var answers = new List<bool>();
        while (executor.MoveNext())
        {
            answers.Add(true);
        }

        // A yields B; B yields twice and ends, which resumes A; A ends, which ends the run.
        Assert.Equal(["A0", "B0", "B1", "B2", "B end", "A end"], trace);
        // The three yields account for three of the true answers; the fourth shows that B's end
        // takes a step of its own before A finishes with false.
        Assert.Equal(4, answers.Count);
        Assert.False(executor.MoveNext());
    }

    [Fact]
    public void A_tick_steps_every_routine_once_and_packs_the_live_ones_from_the_end()
    {
        var batch = new MicroCoroutine(static _ => { }, 4);
        var r1 = Steps(0);
        var r2 = Steps(5);
        var r3 = Steps(5);
        IEnumerator added = Steps(5);
        batch.AddCoroutine(r1);
        batch.AddCoroutine(r2);
        batch.AddCoroutine(new AddsDuringTick(batch, added));
        batch.AddCoroutine(r3);
        batch.Tick();
        Assert.Equal(3, batch.Tail);
        Assert.Same(r3, batch[0]);
        Assert.Same(r2, batch[1]);
        Assert.Same(added, batch[2]);
        // The slots go from r1, r2, adder, r3 to r3, r2, added: r1 ends at its first step and r3
        // moves up from the end into slot 0. Both survivors stand at 4, so moving r3 neither
        // skipped its step nor gave it two. The routine added during the tick still has 5, as its
        // first step waits for the next tick.
        Assert.Equal((4, 4, 5), (r2.Left, r3.Left, ((CountDown)added).Left));
    }

    [Fact]
    public void Routine_errors_of_a_batch_reach_its_handler_even_when_the_handler_fails()
    {
        var errors = new List<string>();
        // The handler records the message and then throws too. The batch must survive that, drop
        // the failed routine and keep the countdown, hence a Tail of 1. Two routines go in
        // although the second argument is 1, so that number is no upper limit.
        var batch = new MicroCoroutine(e => { errors.Add(e.Message); throw new InvalidOperationException("handler"); }, 1);
        batch.AddCoroutine(Throwing("boom"));
        batch.AddCoroutine(Steps(3));
        batch.Tick();
        Assert.Equal(["boom"], errors);
        Assert.Equal(1, batch.Tail);
    }

    private static IEnumerator Outer(TryExecuteCoroutine guarded, List<string> steps)
    {
        yield return guarded;
        steps.Add("after");
    }

    private static IEnumerator Failing(List<string> steps)
    {
        steps.Add("one");
        yield return null;
        steps.Add("two");
        yield return null;
        throw new InvalidOperationException("third step");
    }

    /// <summary>
    /// An iterator body does not start before the first MoveNext, so building B as an argument of A
    /// writes nothing to the trace.
    /// </summary>
    private static IEnumerator Named(string name, List<string> trace, IEnumerator? nested, int extra)
    {
        trace.Add(name + "0");
        if (nested is not null)
        {
            // Yields the iterator itself, not its items; running it to its end is left to whoever
            // steps this routine.
            yield return nested;
        }

        for (var i = 1; i <= extra; i++)
        {
            trace.Add(name + i);
            yield return null;
        }

        trace.Add(name + " end");
    }

    private static IEnumerator Throwing(string message)
    {
        throw new InvalidOperationException(message);
#pragma warning disable CS0162 // An iterator needs a yield to be one; this one throws at its first step.
        yield break;
#pragma warning restore CS0162
    }

    private static CountDown Steps(int steps) => new(steps);

    private sealed class Runner : Component
    {
    }

    private sealed class CountDown(int steps) : IEnumerator
    {
        public int Left { get; private set; } = steps;

        public object? Current => null;

        /// <summary>
        /// The old value is compared before the decrement takes effect: Steps(0) answers false at
        /// once and leaves Left at -1, and Steps(5) answers true five times.
        /// </summary>
        public bool MoveNext() => Left-- > 0;

        public void Reset() => throw new NotSupportedException();
    }

    private sealed class AddsDuringTick(MicroCoroutine batch, IEnumerator added) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext()
        {
            // Adds to the batch from inside its own tick and ends in the same step, so a removal
            // and an addition meet in one pass.
            batch.AddCoroutine(added);
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }
}
