/*
 * Drives the CMS client with FakeCmsClient, which replays scripted answers, so no network is
 * involved and the clock is stepped by hand. The tests follow a run from the registration of
 * services through staging and applying data to the retry delays after failures. They read
 * progress from the run messages in the log, the updater's context and the versions that each
 * request asked with.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Orvo.Cms;
using Orvo.Cms.Api;
using Valmora.Testing;

namespace Valmora.Services.Tests.RemoteConfig;

/// <summary>The client's document, services and updater, on a back end in the process.</summary>
public sealed class ClientTests
{
    [Fact]
    public void With_nothing_cached_services_configure_from_empty_sections_a_failing_one_is_dropped_and_the_first_run_comes_after_a_second()
    {
        Isolated.Run(
            static play =>
            {
                play.ExpectError("Failed to configure service: Valmora.Services.Tests.RemoteConfig.BrokenConfig. Removed. Exception: System.InvalidOperationException: no settings today");
                Launch.StartFramework(play);
                var client = new FakeCmsClient().Then(ApiResultCode.Ok, "{}");
                var config = new OrvoCmsConfig().SetCmsClient(client);
                config.AddAppConfigService<GreetingConfig>(setup: null).AddAppConfigService<BrokenConfig>(setup: null).AddAppConfigService<ManualConfig>(setup: null);
                var cms = OrvoCms.Instance;
                cms.Start(config);

                // The broken service is gone, while those registered before and after it remain in
                // order.
                Assert.Equal(["gameconfig", "manual"], Array.ConvertAll(cms.Services, static s => s.ServiceIdentifier));
                var game = cms.GetService<GreetingConfig>()!;
                // The service was configured exactly once, with an empty section, as neither a
                // cache nor a shipped document supplied data.
                Assert.Equal(0, Assert.Single(game.Seen).Count);
                Assert.Null(cms.GetServiceNode("unknown", create: false));

                var frames = 0;
                while (client.Asked.Count == 0)
                {
                    play.Step();
                    frames++;
                }

                // A step is a sixtieth of a second, so the one-second delay takes 60 steps, with
                // one more allowed for rounding.
                Assert.InRange(frames, 60, 61);
                Assert.Equal(new Dictionary<string, int> { ["gameconfig"] = 0, ["manual"] = 0 }, client.Asked[0]);
            },
            new PlayOptions { ResourcesFolder = ResourcesWithout("orvo-cms") });
    }

    [Fact]
    public void Data_that_arrives_during_an_update_is_applied_after_it_and_a_value_that_is_not_an_object_fails_the_run()
    {
        Isolated.Run(static play =>
        {
            play.ExpectError("The data of service 'slow' is not an object.");
            Launch.StartFramework(play);
            // The first answer starts a slow update, the second arrives while that update is
            // running and the third is malformed, with an array where the service's object
            // belongs. The unknown service in the second answer is ignored.
            var client = new FakeCmsClient()
                .Then(ApiResultCode.Ok, """{ "slow": { "@v": 1 } }""")
                .Then(ApiResultCode.Ok, """{ "unknown": { "@v": 7 }, "slow": { "@v": 2 } }""")
                .Then(ApiResultCode.Ok, """{ "slow": [1, 2] }""");
            var cms = OrvoCms.Instance;
            cms.Start(new OrvoCmsConfig().SetCmsClient(client).AddService(new SlowService()));
            var slow = cms.GetService<SlowService>()!;

            play.Until(() => slow.UpdateInProgress, what: "the first update");
            play.Until(() => play.Runs().Length == 1, what: "the first run");
            cms.UpdateServices();
            play.Until(() => play.Runs().Length == 2, what: "the second run");
            // Version 2 has to wait in staging because version 1 is still being applied; the
            // highest cached version already counts the staged one.
            Assert.True(slow.UpdateInProgress);
            Assert.Equal(2, slow.StagingDataVersion);
            Assert.Equal(2, slow.MaxCachedDataVersion);

            play.Until(() => slow.LocalDataVersion == 2, what: "the staged data");
            Assert.Equal([1, 2], slow.Applied);
            // The second run asked with version 1 although that update had not finished, so data
            // in the middle of being applied is not requested again.
            Assert.Equal(new Dictionary<string, int> { ["slow"] = 1 }, client.Asked[1]);

            cms.UpdateServices();
            play.Until(() => play.Runs().Length == 3, what: "the third run");
            // The count starts over after a successful run, so the third run is attempt 1.
            Assert.StartsWith(">> Attempt 1 failed.", play.Runs()[2]);
            // The rejected data leaves both versions at 2.
            Assert.Equal((2, 2), (slow.LocalDataVersion, slow.RemoteDataVersion));
        });
    }

    [Fact]
    public void Failures_back_off_ever_longer_and_a_resume_during_a_failing_run_retries_on_the_next_frame()
    {
        Isolated.Run(static play =>
        {
            Launch.StartFramework(play);
            // One answer is enough for all eight failures, because the last one queued is
            // repeated.
            var client = new FakeCmsClient().Then(ApiResultCode.FailedToLoad);
            var cms = OrvoCms.Instance;
            cms.Start(new OrvoCmsConfig().SetCmsClient(client));
            var updater = cms.UpdaterContext!;
            var delays = new List<float>();
            for (var attempt = 1; attempt <= 8; attempt++)
            {
                // The timeout must exceed the longest wait between runs, which is 600 seconds.
                play.Until(() => play.Runs().Length == attempt, timeoutSeconds: 700f);
                delays.Add(updater.NextTimeDelay);
            }

            // Indexes count from zero, so these are the waits after attempts 4 and 8. The three
            // waits between them drop back to a few seconds instead of growing from 300.
            Assert.Equal((300f, 600f), (delays[3], delays[7]));
            Assert.Equal(">> Attempt 8 failed. Retry in 600 sec.", play.Runs()[7]);
            Assert.All([delays[4], delays[5], delays[6]], static d => Assert.InRange(d, 2f, 9f));

        });
        Isolated.Run(static play =>
        {
            Launch.StartFramework(play);
            var cms = OrvoCms.Instance;
            // Five frames of delay keep the run in progress long enough for the resume to land
            // inside it.
            cms.Start(new OrvoCmsConfig().SetCmsClient(new FakeCmsClient().Then(ApiResultCode.FailedToLoad, frames: 5)));
            var updater = cms.UpdaterContext!;
            play.Until(() => updater.InProgress);
            cms.OnApplicationResume();
            play.Until(() => !updater.InProgress);
            // The resume resets both the attempt number and the delay, so the failure that follows
            // is reported as attempt 0 and the next step starts a run.
            Assert.Equal(">> Attempt 0 failed. Retry in 0 sec.", Assert.Single(play.Runs()));
            play.Step();
            Assert.True(updater.InProgress);
        });
    }

    /// <summary>A copy of the test's resources without the named resource files.</summary>
    private static string ResourcesWithout(params string[] names)
    {
        var folder = DataFolders.Create();
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources")))
        {
            // Names are compared whole and without their extension, so leaving out orvo-cms does
            // not also drop orvo-cms-remote.json.
            if (Array.IndexOf(names, Path.GetFileNameWithoutExtension(file)) < 0)
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }
        }

        return folder;
    }
}
