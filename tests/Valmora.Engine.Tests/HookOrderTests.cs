using System.Collections.Generic;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class HookOrderTests
{
    [Fact]
    public void A_component_hears_create_enable_first_frame_then_updates()
    {
        using var play = Play.Start();
        var journal = new List<string>();
        var probe = new SceneObject("A").AddComponent<Probe>();
        probe.Journal = journal;
        probe.Write("added");
        play.Step(2);
        Assert.Equal(["p:added", "p:first", "p:update", "p:late", "p:update", "p:late"], journal);
    }
}
