/*
 * Pins down the order in which the engine calls a component's hooks and what an exception in one
 * of them does. Each test starts a Play, adds components that end up writing "tag:hook" entries to
 * the shared _journal, advances frames with Step and checks the outcome. Tests that care only
 * about later hooks clear the journal first. xUnit builds a new instance for each test, so entries
 * never carry over.
 */
using System.Collections.Generic;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class HookOrderTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_component_lives_create_enable_first_frame_updates_disable_destroy()
    {
        using var play = Play.Start();
        var o = new SceneObject("A");
        Add(o, "a");
        play.Step(2);
        Assert.Equal(["a:create", "a:enable", "a:first", "a:update", "a:late", "a:update", "a:late"], _journal);

        _journal.Clear();
        // Destruction is deferred: the object still gets this frame's update and late update
        // before disable and destroy.
        EngineObject.Destroy(o);
        play.Step();
        Assert.Equal(["a:update", "a:late", "a:disable", "a:destroy"], _journal);
    }

    [Fact]
    public void First_frame_waits_while_the_object_is_inactive()
    {
        using var play = Play.Start();
        var o = new SceneObject("A");
        // Inactive before the component is added, so only create runs; enable and first wait for
        // activation, however many frames pass.
        o.SetActive(false);
        Add(o, "a");
        play.Step(3);
        Assert.Equal(["a:create"], _journal);

        o.SetActive(true);
        play.Step();
        Assert.Equal(["a:create", "a:enable", "a:first", "a:update", "a:late"], _journal);
    }

    [Fact]
    public void A_component_added_during_an_update_starts_in_the_next_frame()
    {
        using var play = Play.Start();
        var spawner = new SceneObject("S").AddComponent<Spawner>();
        spawner.Journal = _journal;
        play.Step();
        Assert.Equal(["b:create", "b:enable"], _journal);
        play.Step();
        Assert.Equal(["b:create", "b:enable", "b:first", "b:update", "b:late"], _journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_children_and_reactivating_enables_them()
    {
        using var play = Play.Start();
        var parent = new SceneObject("P");
        var child = new SceneObject("C", parent.Transform);
        Add(child, "c");
        play.Step();
        _journal.Clear();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // Switching Enabled off and on under an inactive parent must add no entry, because the
        // component isn't effectively enabled either way.
        child.GetComponent<Probe>()!.Enabled = false;
        child.GetComponent<Probe>()!.Enabled = true;
        play.Step();
        Assert.Equal(["c:disable"], _journal);

        parent.SetActive(true);
        play.Step();
        // No second "c:first" appears: the first-frame hook is not repeated on reactivation.
        Assert.Equal(["c:disable", "c:enable", "c:update", "c:late"], _journal);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_ends_only_that_call()
    {
        using var play = Play.Start().ExpectError("probe failed");
        Add(new SceneObject("A"), "a").ThrowOnUpdate = true;
        Add(new SceneObject("B"), "b");
        play.Step();
        // The late update of the same component still runs, so the exception cost it only the rest
        // of OnUpdate.
        Assert.Contains("a:late", _journal);
        Assert.Contains("b:update", _journal);
        Assert.Contains(play.Logs, e => e.Exception?.Message == "probe failed" && e.Exception.StackTrace is not null);
    }

    [Fact]
    public void An_unexpected_logged_error_fails_the_step()
    {
        using var play = Play.Start();
        Add(new SceneObject("A"), "a").ThrowOnUpdate = true;
        var e = Assert.Throws<UnexpectedLogErrorException>(() => play.Step());
        Assert.Contains("probe failed", e.Message);
    }

    [Fact]
    public void Pause_resume_and_quit_reach_components_and_quit_comes_before_destruction()
    {
        using var play = Play.Start();
        Add(new SceneObject("A"), "a");
        play.Step();
        _journal.Clear();
        play.Pause().Resume().Quit();
        Assert.Equal(["a:pause", "a:resume", "a:quit", "a:disable", "a:destroy"], _journal);
    }

    private Probe Add(SceneObject o, string tag)
    {
        // Journal and Tag are set before AddComponent because that call runs create and enable at
        // once; set later, those entries would miss _journal.
        var probe = new Probe { Journal = _journal, Tag = tag };
        o.AddComponent(probe);
        return probe;
    }

    private sealed class Spawner : Component
    {
        public List<string> Journal { get; set; } = [];

        protected override void OnUpdate()
        {
            // True only in the first frame, so exactly one Probe is spawned.
            if (Time.FrameCount == 0)
            {
                SceneObject.AddComponent(new Probe { Journal = Journal, Tag = "b" });
            }
        }
    }
}
