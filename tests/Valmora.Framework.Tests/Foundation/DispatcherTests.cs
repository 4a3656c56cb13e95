/*
 * Checks how work is handed to the main thread, both through the MainThreadDispatcher component
 * and on the bare ThreadSafeQueueWorker. Work from another thread is queued and runs when a frame
 * is stepped. The queue tests call ExecuteAll directly, without a game, to pin down batch order
 * and what remains after an error.
 */
using System;
using System.Threading;
using Calvex.MainThread;
using Calvex.MainThread.InternalUtil;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class DispatcherTests
{
    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_main_thread_next_frame()
    {
        Isolated.Run(static play =>
        {
            var dispatcher = MainThreadDispatcher.Instance!;
            var ranOnMain = false;
            var worker = new Thread(() => MainThreadDispatcher.Send(_ => ranOnMain = MainThreadDispatcher.IsInMainThread, null));
            worker.Start();
            // Joining the worker makes sure the item is queued before the checks, so a false flag
            // means it is waiting and not that the thread was slow.
            worker.Join();
            Assert.False(ranOnMain);
            Assert.Equal(1, dispatcher.PendingCount);
            play.Step();
            Assert.True(ranOnMain);
        });
    }

    [Fact]
    public void Work_queued_while_a_batch_runs_waits_for_the_next_batch()
    {
        var queue = new ThreadSafeQueueWorker();
        var ran = new System.Collections.Generic.List<string>();
        // The first action queues another from inside the running batch. It must wait for the next
        // ExecuteAll, or an action that queues itself again would keep a batch from ending.
        queue.Enqueue(_ => { ran.Add("first"); queue.Enqueue(_ => ran.Add("queued meanwhile"), null); }, null);
        queue.ExecuteAll(static e => throw e);
        Assert.Equal(["first"], ran);
        queue.ExecuteAll(static e => throw e);
        Assert.Equal(["first", "queued meanwhile"], ran);
    }

    [Fact]
    public void A_throwing_error_handler_propagates_and_leaves_the_unrun_work_queued()
    {
        var queue = new ThreadSafeQueueWorker();
        var ran = new System.Collections.Generic.List<string>();
        queue.Enqueue(_ => { queue.Enqueue(_ => ran.Add("waiting"), null); throw new InvalidOperationException("action"); }, null);
        queue.Enqueue(_ => ran.Add("unrun"), null);
        Assert.Throws<InvalidOperationException>(() => queue.ExecuteAll(static e => throw new InvalidOperationException("handler", e)));
        // The failed action is used up and not retried. The two left are "unrun" from the broken
        // batch and "waiting", queued during it, and the older batch's work goes first.
        Assert.Equal(2, queue.Count);
        queue.ExecuteAll(static e => throw e);
        Assert.Equal(["unrun", "waiting"], ran);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void A_second_dispatcher_removes_itself_and_leaves_the_first_registered()
    {
        Isolated.Run(static play =>
        {
            var first = MainThreadDispatcher.Instance!;
            new SceneObject("twin").AddComponent<MainThreadDispatcher>();
            play.Step();
            Assert.Contains(play.Logs, e => e.Message == "There is already a MainThreadDispatcher in the scene. Removing myself...");
            Assert.Null(Scenes.FindObject("twin"));

            // Work posted from elsewhere still reaches the main thread: the twin's end did not unregister the first.
            var posted = false;
            // Post is called from another thread so that the work has to go through the registered
            // dispatcher's queue.
            var worker = new Thread(() => MainThreadDispatcher.Post(_ => posted = true, null));
            worker.Start();
            worker.Join();
            play.Step();
            Assert.True(posted);
            Assert.Same(first, MainThreadDispatcher.Instance);

            var ticks = 0;
            MainThreadDispatcher.StartUpdateMicroCoroutine(Count(() => ticks++));
            MainThreadDispatcher.StartEndOfFrameMicroCoroutine(Count(() => ticks++));
            play.Step(2);
            // Two coroutines, one per frame and one per end of frame, tick once in each of two
            // frames: 2 x 2 = 4.
            Assert.Equal(4, ticks);
        });
    }

    /// <summary>
    /// Never finishes by itself; each resume ticks once and then yields until the next.
    /// </summary>
    private static System.Collections.IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
