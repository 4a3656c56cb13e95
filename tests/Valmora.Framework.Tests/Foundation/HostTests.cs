/*
 * Checks how the host registers plug-ins, runs them in turn and lets the foundation launch after
 * the last. RecordingPlugin writes its calls to the Journal, and one created with holds: true
 * stops the chain until its context's RunNext is called. Include and its variants are decided as
 * they are called, before any BuildAndRun.
 */
using System;
using Orvo;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class HostTests
{
    [Fact]
    public void A_host_without_plug_ins_launches_at_once_and_a_finished_run_stays_finished()
    {
        Isolated.Run(static play =>
        {
            FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "AndroidAppProfile" }""");
            var host = OrvoFoundation.CreateHost();
            Journal.Follow(OrvoFoundation.Instance);
            var late = new RecordingPlugin("Late");
            host.BuildAndRun();
            Assert.Equal(["Launch", "EarlyResume", "Resume", "SeanceStart"], Journal.Take());
            Assert.True(OrvoFoundation.Instance.Started);
            // The run is over, so a plug-in added now is neither configured nor run.
            host.AddPlugin(late);
            Assert.Empty(Journal.Take());
        });
    }

    [Fact]
    public void A_held_plug_in_keeps_the_framework_from_launching_until_it_is_done()
    {
        Isolated.Run(static play =>
        {
            FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "AndroidAppProfile" }""");
            var held = new RecordingPlugin("Held", holds: true);
            var host = OrvoFoundation.CreateHost().AddPlugin(held);
            Journal.Follow(OrvoFoundation.Instance);
            host.BuildAndRun();
            // Added while the chain is held, this plug-in joins the end of the run but gets no
            // Configure call.
            host.AddPlugin(new RecordingPlugin("AddedWhileRunning"));
            play.Pause().Resume().Step(3);
            Assert.Equal(["Held.Configure", "Held.Run"], Journal.Take());

            held.Context!.RunNext();
            // The second call from the same plug-in has no effect: the next plug-in and the launch
            // appear just once.
            held.Context.RunNext();
            Assert.Equal(["AddedWhileRunning.Run", "Launch", "EarlyResume", "Resume", "SeanceStart"], Journal.Take());
        });
    }

    [Fact]
    public void Registration_refuses_the_same_object_twice_and_includes_by_predicate()
    {
        Isolated.Run(static play =>
        {
            FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "AndroidAppProfile", "name": "Valmora", "identifier": "id-1" }""");
            var plugin = new RecordingPlugin("Ads");
            // Two different plug-ins may share the name "Ads"; only adding the same object again
            // is refused.
            var host = OrvoFoundation.CreateHost().AddPlugin(plugin).AddPlugin(new RecordingPlugin("Ads"));
            var error = Assert.Throws<InvalidOperationException>(() => host.AddPlugin(plugin));
            Assert.Equal("Plugin 'Ads' is already registered", error.Message);
            Assert.Throws<ArgumentNullException>(() => host.AddPlugin(null!));

            var asked = 0;
            // The predicate counts its own calls and returns true, which shows it is asked exactly
            // once and that a null action is accepted.
            host.Include(_ => ++asked > 0, null)
                .Include(_ => false, _ => Journal.Add("never"))
                .IncludeWithAppProfileName("Valmora", _ => Journal.Add("by name"))
                .IncludeWithAppProfileId("id-2", _ => Journal.Add("by other id"))
                .IncludeWithAppProfile(p => p.Identifier == "id-1", _ => Journal.Add("by profile"));
            Assert.Equal(1, asked);
            Assert.Equal(["by name", "by profile"], Journal.Take());
        });
    }
}
