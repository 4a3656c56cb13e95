/*
 * Runs the whole client against a loopback HTTP server and compares the requests the server saw
 * with what the services ended up holding. A run first asks for packages.json and then for the
 * files of registered services whose listed version is newer. Pump is used where real network
 * traffic has to finish, Wait where only game time should pass. PumpTimed and FramesUntilRun add
 * measurements: the slowest frame in real time and the length of a retry delay in frames.
 */
using System;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using Orvo.Cms;
using Valmora.Engine;
using Valmora.Testing;
using Reply = Valmora.Services.Tests.LoopbackServer.Reply;

namespace Valmora.Services.Tests.RemoteConfig;

/// <summary>The client on the storage-container back end against a real HTTP server on the loopback.</summary>
public sealed class LegacyBackendTests
{
    private const string Packages = "/valmora/packages.json";

    [Fact]
    public void A_run_fetches_only_newer_files_applies_auto_services_and_leaves_manual_data_waiting()
    {
        Isolated.Run(static play =>
        {
            using var server = new LoopbackServer()
                .Answer("packages.json", """
                    [ { "svc": "gameconfig", "rv": 3, "name": "game/config.json" },
                      { "svc": "manual", "rv": 2, "name": "manual.json" },
                      { "svc": "unregistered", "rv": 5, "name": "unregistered.json" } ]
                    """)
                .Answer("game/config.json", """{ "greeting": "Long live the queen", "@v": 99 }""")
                .Answer("manual.json", """{ "greeting": "Later" }""");
            Launch.StartFramework(play, network: true);
            var cms = OrvoCms.Instance;
            cms.Start(new OrvoCmsConfig()
                .UseLegacyAzureStorageBackend(server.ContainerUrl)
                .AddAppConfigService<GreetingConfig>(setup: null)
                .AddAppConfigService<ManualConfig>(static s => s.UpdateMode = UpdateMode.Manual));
            var game = cms.GetService<GreetingConfig>()!;
            var manual = cms.GetService<ManualConfig>()!;

            // The first run is due after one second, so at 0.9 seconds nothing may have been
            // requested.
            play.Wait(0.9f);
            Assert.Empty(server.Requests);
            play.Pump(() => play.Runs().Length == 1, "the first run");
            // The list comes first, then the files in list order; the service nobody registered is
            // not asked for.
            Assert.Equal([Packages, "/valmora/game/config.json", "/valmora/manual.json"], server.Requests);
            Assert.Equal(">> Attempt 1 completed. Wait 7200 sec.", play.Runs()[0]);

            Assert.Equal("Long live the queen", game.Greeting);
            Assert.Same(game.Seen[^1], game.LocalData);
            // The version comes from the package list and replaces the 99 written in the file.
            Assert.Equal(3, game.LocalDataVersion);
            // Once applied, the remote section keeps only its version and no longer the content.
            Assert.Equal("""{"@v":3}""", game.RemoteData.ToJsonString());
            Assert.Null(manual.Greeting);
            Assert.True(manual.UpdateAvailable);
            // The manual service has version 2 waiting while version 0 is still in force.
            Assert.Equal((0, 2), (manual.LocalDataVersion, manual.RemoteDataVersion));

            // A minute is far short of the 7200 seconds announced, so no request may be added.
            play.Wait(60f);
            Assert.Equal(3, server.Requests.Length);
            cms.UpdateServices();
            play.Pump(() => play.Runs().Length == 2, "the requested run");
            // The second run asks for the list alone. The manual file is not fetched again either,
            // because its data is already held although it has not been applied.
            Assert.Equal([Packages, "/valmora/game/config.json", "/valmora/manual.json", Packages], server.Requests);

            // Applies the waiting data within the call, without a request or a step.
            manual.Update();
            Assert.Equal("Later", manual.Greeting);
            Assert.False(manual.UpdateAvailable);
        });
    }

    [Fact]
    public void A_missing_broken_empty_or_silent_package_list_fails_runs_that_back_off_without_stalling_a_frame()
    {
        Isolated.Run(static play =>
        {
            // Shortens the wait for the reply that hangs, so that this run fails after about a
            // second.
            WebRequest.Timeout = TimeSpan.FromSeconds(1);
            // The replies are used in order, one for each run: four different failures, then an
            // empty but valid list that lets the fifth run succeed.
            using var server = new LoopbackServer().Answer(
                "packages.json",
                Reply.Status(404, "[]"),
                Reply.Ok("[ { \"svc\": "),
                Reply.Ok(string.Empty),
                Reply.Hang(),
                Reply.Ok("[]"));
            Launch.StartFramework(play, network: true);
            var cms = OrvoCms.Instance;
            cms.Start(new OrvoCmsConfig().UseLegacyAzureStorageBackend(server.ContainerUrl).AddAppConfigService<GreetingConfig>(setup: null));
            var updater = cms.UpdaterContext!;

            var slowest = TimeSpan.Zero;
            // Each row holds an attempt and the range allowed for its delay. The lower bound rises
            // by 2 seconds per attempt up to the third, and the fourth waits exactly 300.
            foreach (var (attempt, least, most) in new[] { (1, 2f, 9f), (2, 4f, 9f), (3, 6f, 9f), (4, 300f, 300f) })
            {
                slowest = Max(slowest, PumpTimed(play, () => play.Runs().Length == attempt));
                Assert.StartsWith($">> Attempt {attempt} failed. Retry in ", play.Runs()[^1]);
                var delay = updater.NextTimeDelay;
                Assert.InRange(delay, least, most);
                // Delays are whole seconds, which keeps the retry message exact.
                Assert.Equal(delay, MathF.Round(delay));
                Assert.Equal(OrvoCmsUpdaterResult.FailedToRequestServicesData, updater.Result);
                // At 60 frames a second the run must start no earlier than the delay and at most
                // two frames late: a delay of 4 seconds allows 240 to 242 frames.
                Assert.InRange(FramesUntilRun(play, updater) / 60f, delay, delay + (2f / 60f));
            }

            Assert.Equal(">> Attempt 4 failed. Retry in 300 sec.", play.Runs()[3]);
            Assert.Contains(play.Logs, static e => e.Level == LogLevel.Warning && e.Message.StartsWith("Failed to fetch services data. ", StringComparison.Ordinal));
            // The hanging reply lasts about a second, so a frame that waited for it would be far
            // over this limit.
            Assert.True(slowest < TimeSpan.FromMilliseconds(250), $"A frame took {slowest.TotalMilliseconds} ms while the server was silent.");

            play.Pump(() => play.Runs().Length == 5, "the run that succeeds");
            Assert.Equal(">> Attempt 5 completed. Wait 7200 sec.", play.Runs()[4]);
            // Success sets the counter back to zero, although the message still names the run as
            // attempt 5.
            Assert.Equal(0, updater.Attempt);
            Assert.Equal(5, server.Requests.Count(static r => r == Packages));
        });
    }

    [Fact]
    public void Broken_service_files_are_skipped_and_names_that_leave_the_container_are_never_fetched()
    {
        Isolated.Run(static play =>
        {
            string[] ids = ["missing", "garbage", "up", "escaped", "backslash", "nested", "empty"];
            // The list mixes a file that is not served, a broken one, three names that climb out
            // of the container, an array where an object belongs and an empty file.
            using var server = new LoopbackServer()
                .Answer("packages.json", """
                    [ { "svc": "missing", "rv": 1, "name": "missing.json" },
                      { "svc": "garbage", "rv": 1, "name": "garbage.json" },
                      { "svc": "up", "rv": 1, "name": "../x.json" },
                      { "svc": "escaped", "rv": 1, "name": "%2e%2e/x.json" },
                      { "svc": "backslash", "rv": 1, "name": "..\\x.json" },
                      { "svc": "nested", "rv": 1, "name": "sub/dir/nested.json" },
                      { "svc": "empty", "rv": 1, "name": "empty.json" } ]
                    """)
                .Answer("garbage.json", "{ \"greeting\": {{")
                .Answer("sub/dir/nested.json", "[1, 2]")
                .Answer("empty.json", string.Empty);
            // A missing file is reported as a parse failure because it was requested, while the
            // climbing names are reported as load failures without any request.
            play.ExpectError("Failed to parse 'missing.json' (service 'missing')")
                .ExpectError("Failed to parse 'garbage.json' (service 'garbage')")
                .ExpectError("Failed to load '../x.json' (service 'up')")
                .ExpectError("Failed to load '%2e%2e/x.json' (service 'escaped')")
                .ExpectError("Failed to load '..\\x.json' (service 'backslash')");
            Launch.StartFramework(play, network: true);
            var config = new OrvoCmsConfig().UseLegacyAzureStorageBackend(server.ContainerUrl);
            foreach (var id in ids)
            {
                config.AddService(new GreetingConfig(id));
            }

            var cms = OrvoCms.Instance;
            cms.Start(config);
            play.Pump(() => play.Runs().Length == 1, "the first run");

            // Failures of single files do not fail the run, so it still counts as completed.
            Assert.Equal(">> Attempt 1 completed. Wait 7200 sec.", play.Runs()[0]);
            Assert.Equal([Packages, "/valmora/missing.json", "/valmora/garbage.json", "/valmora/sub/dir/nested.json", "/valmora/empty.json"], server.Requests);
            foreach (var id in ids)
            {
                var service = cms.GetService(id)!;
                // An array or an empty file counts as empty data: the service takes over version 1
                // and holds nothing else. The other services stay at version 0.
                var applied = id is "nested" or "empty";
                Assert.Equal((id, applied ? 1 : 0, applied ? 1 : 0), (id, service.LocalDataVersion, service.RemoteDataVersion));
                Assert.Equal(applied ? """{"@v":1}""" : "{}", service.LocalData.ToJsonString());
            }

            cms.UpdateServices();
            play.Pump(() => play.Runs().Length == 2, "the second run");
            // Six requests are skipped: the list and four files of the first run, and the list of
            // the second. Only the missing and the broken file are asked for again, since their
            // versions are still 0, while nested and empty already hold version 1.
            Assert.Equal(["missing.json", "garbage.json"], server.Requests.Skip(6).Select(static r => r["/valmora/".Length..]));
            Assert.All(server.Requests, static r => Assert.StartsWith("/valmora/", r));
        });
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    /// <summary>Pumps until the condition holds and gives the longest single frame meanwhile.</summary>
    private static TimeSpan PumpTimed(Play play, Func<bool> condition)
    {
        var slowest = TimeSpan.Zero;
        // Measures real time, not the stepped clock, so a run that hangs fails the test after ten
        // seconds.
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(10), "The run did not finish.");
            var frame = Stopwatch.StartNew();
            play.Step();
            slowest = Max(slowest, frame.Elapsed);
            // Gives the server's replies real time to arrive. The frame has already been measured,
            // so the pause does not count towards it.
            Thread.Sleep(1);
        }

        return slowest;
    }

    /// <summary>Steps the clock until the updater starts its next run and gives the frames stepped.</summary>
    private static int FramesUntilRun(Play play, OrvoCmsUpdaterContext updater)
    {
        // Call this only between runs; while one is in progress the loop is skipped and the result
        // is 0.
        var frames = 0;
        while (!updater.InProgress)
        {
            // The limit is 400 seconds of stepped time, or 24000 frames, which leaves room for the
            // longest delay tested, 300 seconds.
            Assert.True(frames < 60 * 400, "No run started.");
            play.Step();
            frames++;
        }

        return frames;
    }
}
