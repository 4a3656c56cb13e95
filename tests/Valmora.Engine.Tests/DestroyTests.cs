/*
 * Checks when destroyed objects and components stop counting as alive, and how far a destroy
 * reaches. A plain Destroy waits for the end of the frame, DestroyImmediate acts at once, and a
 * timed one waits for game time, so the tests step Play and look at IsAlive before and after.
 */
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class DestroyTests
{
    /// <summary>
    /// Gives the test a variable whose static type is not an engine object, so liveness has to be
    /// found out through the object behind it.
    /// </summary>
    private interface IBackCatcher
    {
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_for_the_whole_tree()
    {
        using var play = Play.Start();
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root.Transform);
        var grandchild = new SceneObject("Grandchild", child.Transform);
        var component = grandchild.AddComponent<Probe>();

        EngineObject.Destroy(root);
        Assert.True(root.IsAlive());
        Assert.True(component.IsAlive());

        play.Step();
        Assert.All(new object[] { root, child, grandchild, component }, o => Assert.False(o.IsAlive()));
        Assert.Null(Scenes.FindObject("Child"));
        Assert.Equal(0, Scenes.Active.RootCount);
    }

    [Fact]
    public void A_destroyed_object_counts_as_absent_behind_an_interface()
    {
        using var play = Play.Start();
        IBackCatcher catcher = new SceneObject("Dialog").AddComponent<Catcher>();
        Assert.Same(catcher, catcher.OrNull());

        EngineObject.DestroyImmediate((Catcher)catcher);
        Assert.False(catcher.IsAlive());
        Assert.Null(catcher.OrNull());
        // IsAlive and OrNull can be called on null, and objects the engine does not own count as
        // alive.
        Assert.False(((object?)null).IsAlive());
        Assert.True("plain objects are alive".IsAlive());
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object()
    {
        using var play = Play.Start();
        var o = new SceneObject("A");
        var probe = o.AddComponent<Probe>();
        EngineObject.Destroy(probe);
        play.Step();
        Assert.True(o.IsAlive());
        Assert.Null(o.GetComponent<Probe>());
    }

    [Fact]
    public void A_timed_destroy_waits_for_scaled_time()
    {
        using var play = Play.Start();
        var o = new SceneObject("A");
        EngineObject.Destroy(o, 0.5f);
        play.Wait(0.4f);
        Assert.True(o.IsAlive());
        // Only scaled time counts: 0.4 s, then nothing during the second at scale 0, then 0.2 s
        // pass the 0.5 s limit.
        Time.Scale = 0f;
        play.Wait(1f);
        Assert.True(o.IsAlive());
        Time.Scale = 1f;
        play.Wait(0.2f);
        Assert.False(o.IsAlive());
    }

    private sealed class Catcher : Component, IBackCatcher
    {
    }
}
