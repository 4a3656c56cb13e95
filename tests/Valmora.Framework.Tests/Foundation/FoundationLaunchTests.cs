/*
 * Follows OrvoFoundation through its life: native start, launch, pause, resume and quit. The fake
 * native class and the served profile must be in place before CreateHost, which already runs the
 * native start. BuildAndRun then completes the launch, and from there play's pauses and resumes
 * reach subscribers. Journal.Follow records the events in order, and Journal.Take returns them and
 * empties the record, so each check sees only what came since the last.
 */
using System;
using Orvo;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class FoundationLaunchTests
{
    [Fact]
    public void Launch_pause_resume_and_quit_reach_subscribers_in_order_and_only_once_ready()
    {
        Isolated.Run(static play =>
        {
            var native = FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "DesktopAppProfile", "bundleId": "org.test" }""");
            var host = OrvoFoundation.CreateHost();
            Journal.Follow(OrvoFoundation.Instance);
            play.Pause().Resume().Step();
            // Nothing is raised before the launch, even for a real pause and resume, and the
            // foundation still reads as paused.
            Assert.Empty(Journal.Take());
            Assert.True(OrvoFoundation.Instance.Paused);

            host.AddPlugin(new RecordingPlugin("A")).AddPlugin(new RecordingPlugin("B")).BuildAndRun();
            // All plug-ins are configured before the first one runs, and the foundation launches
            // only after the last has run.
            Assert.Equal(["A.Configure", "B.Configure", "A.Run", "B.Run", "Launch", "EarlyResume", "Resume", "SeanceStart"], Journal.Take());
            Assert.Equal(["setSharedFileProviderAuthorities", "start"], native.Calls);

            // The repeated call must add nothing: an event is raised only when the state really
            // changes.
            play.Pause().Pause();
            Assert.Equal(["SeancePause", "Pause", "LatePause"], Journal.Take());
            play.Resume().Resume();
            Assert.Equal(["EarlyResume", "Resume", "SeanceResume"], Journal.Take());
            play.Quit();
            // Quitting while running first completes the seance and raises the pause events. Only
            // the first four entries are compared, so later ones do not matter.
            Assert.Equal(["SeanceComplete", "Pause", "LatePause", "Quit"], Journal.Take()[..4]);
        });
    }

    [Fact]
    public void Quit_while_paused_raises_only_quit_and_quit_before_ready_raises_nothing()
    {
        Isolated.Run(static play =>
        {
            FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "AndroidAppProfile" }""");
            OrvoFoundation.CreateHost().BuildAndRun();
            Journal.Follow(OrvoFoundation.Instance);
            play.Pause();
            // Drops the entries of the pause itself, so a "Pause" found later could come only from
            // the quit.
            Journal.Take();
            play.Quit();
            Assert.DoesNotContain("Pause", Journal.Entries);
            Assert.Contains("Quit", Journal.Entries);
        });
        Isolated.Run(static play =>
        {
            FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "AndroidAppProfile" }""");
            OrvoFoundation.CreateHost();
            Journal.Follow(OrvoFoundation.Instance);
            play.Quit();
            Assert.Empty(Journal.Entries);
        });
    }

    [Fact]
    public void A_pause_of_more_than_five_minutes_starts_a_new_seance()
    {
        Isolated.Run(static play =>
        {
            FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "AndroidAppProfile" }""");
            OrvoFoundation.CreateHost().BuildAndRun();
            Journal.Follow(OrvoFoundation.Instance);
            // The limit is exclusive: exactly five minutes away resumes the old seance, and one
            // tick more starts a new one.
            foreach (var (away, seance) in new[] { (TimeSpan.FromMinutes(5), "SeanceResume"), (TimeSpan.FromMinutes(5) + TimeSpan.FromTicks(1), "SeanceStart") })
            {
                play.Pause();
                play.Host.Clock.Advance(away);
                // Clears the pause entries so that the comparison covers the resume alone.
                Journal.Take();
                play.Resume();
                Assert.Equal(["EarlyResume", "Resume", seance], Journal.Take());
            }
        });
    }

    [Fact]
    public void The_start_stages_guard_the_services_until_they_have_run()
    {
        Isolated.Run(static play =>
        {
            var native = FakeFoundationClass.Install();
            TestProfile.Serve("""{ "class": "AndroidAppProfile" }""");
            var error = Assert.Throws<InvalidOperationException>(OrvoFoundation.AssertNativeStarted);
            Assert.Equal("Operation failed due Foundation native plugin is not started yet", error.Message);
            var host = OrvoFoundation.CreateHost();
            // A second host does not start the native side again, so "start" is still recorded
            // only once.
            OrvoFoundation.CreateHost();
            Assert.Single(native.Calls, "start");
            OrvoFoundation.AssertNativeStarted();
            Assert.Equal(play.DataFolder, OrvoFoundation.Instance.InternalStoragePath);
            // The native side has started, but the foundation counts as started only after
            // BuildAndRun.
            Assert.Throws<InvalidOperationException>(OrvoFoundation.AssertStarted);
            host.BuildAndRun();
            OrvoFoundation.AssertStarted();
            Assert.Same(OrvoFoundation.Instance, Valmora.Engine.Scenes.FindObject(FoundationBase.UNIQUE_NAME)!.GetComponent<OrvoFoundation>());
        });
    }

    [Fact]
    public void A_failed_native_start_is_logged_and_tried_again()
    {
        Isolated.Run(static play =>
        {
            var root = FoundationBase.GetFoundationInstance<FlakyFoundation>();
            // The expected error must be announced before the stage runs, since the exception is
            // logged and does not reach the caller.
            play.ExpectError("native side unavailable");
            root.RunStage1();
            Assert.False(root.NativeStarted);
            root.RunStage1();
            Assert.True(root.NativeStarted);
            Assert.Equal(2, root.Attempts);
        });
    }

    private sealed class FlakyFoundation : OrvoFoundation
    {
        public int Attempts { get; private set; }

        public override Orvo.LogLevel LogLevel { get; set; }

        protected override void StartImpl()
        {
            // The count goes up before the throw, so the failed first try is included and the
            // second brings it to 2.
            if (++Attempts == 1)
            {
                throw new InvalidOperationException("native side unavailable");
            }
        }
    }
}
