/*
 * Launches the client twice on the same data folder to show that the first launch's configuration
 * survives. The first launch fetches version 3 and writes it to storage on pause; the second must
 * have it as soon as the client starts and request only the package list.
 */
using Orvo.Cms;
using Orvo.IO;
using Valmora.Testing;

namespace Valmora.Services.Tests.RemoteConfig;

public sealed class CacheTests
{
    private const string PackageList = """[ { "svc": "gameconfig", "rv": 3, "name": "config.json" } ]""";

    [Fact]
    public void Applied_configuration_is_in_force_from_the_first_frame_of_the_next_launch_and_is_not_fetched_again()
    {
        // Both launches get this same object and so the same folder; with separate folders the
        // second would find no cache.
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        Isolated.Run(
            static play =>
            {
                using var server = new LoopbackServer().Answer("packages.json", PackageList).Answer("config.json", """{ "greeting": "Hail" }""");
                Launch.StartFramework(play, network: true);
                OrvoCms.Instance.Start(new OrvoCmsConfig().UseLegacyAzureStorageBackend(server.ContainerUrl).AddAppConfigService<GreetingConfig>(setup: null));
                play.Pump(() => play.Runs().Length == 1, "the first run");
                // A finished run alone does not write the cache; the pause that follows does.
                Assert.False(Storage.FileExists(OrvoCms.STORAGE_FILENAME));
                play.Pause();
                Assert.True(Storage.FileExists(OrvoCms.STORAGE_FILENAME));
            },
            options);
        Isolated.Run(
            static play =>
            {
                // The list still says version 3 but the file now differs, so a needless fetch
                // would show up as a changed greeting.
                using var server = new LoopbackServer().Answer("packages.json", PackageList).Answer("config.json", """{ "greeting": "Never read" }""");
                Launch.StartFramework(play, network: true);
                OrvoCms.Instance.Start(new OrvoCmsConfig().UseLegacyAzureStorageBackend(server.ContainerUrl).AddAppConfigService<GreetingConfig>(setup: null));
                var game = OrvoCms.Instance.GetService<GreetingConfig>()!;
                // Checked before a single frame is pumped, so the values can only come from the
                // cache.
                Assert.Equal(("Hail", 3), (game.Greeting, game.LocalDataVersion));
                play.Pump(() => play.Runs().Length == 1, "the first run");
                Assert.Equal(["/valmora/packages.json"], server.Requests);
                Assert.Equal("Hail", game.Greeting);
            },
            options);
    }
}
