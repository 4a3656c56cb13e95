/*
 * Checks the rules that apply before any request is sent: which configurations are refused, which
 * file names may be fetched and when a build names a container at all. The tests call the
 * configuration and helper methods directly, without a play session. The refusals come from a
 * table of actions, each run inside its own test case.
 */
using System;
using Orvo.Application;
using Orvo.Cms;
using Orvo.Cms.Api.Legacy;
using Orvo.Json;

namespace Valmora.Services.Tests.RemoteConfig;

public sealed class ConfigTests
{
    /// <summary>
    /// Each row pairs a text that the error message must contain with the action that provokes it.
    /// The actions are stored unexecuted, so they throw inside the assertion and not while the
    /// table is built.
    /// </summary>
    public static TheoryData<string, Action> Refusals => new()
    {
        { "config", static () => OrvoCms.Instance.Start(null!) },
        { "OrvoCmsClient is not defined", static () => OrvoCms.Instance.Start(new OrvoCmsConfig()) },
        { "Client is already defined", static () => new OrvoCmsConfig().UseTestBackend().UseLegacyAzureStorageBackend("http://127.0.0.1/valmora") },
        { "Url to storage container is not specified", static () => new OrvoCmsConfig().UseLegacyAzureStorageBackend(string.Empty) },
        { "ApplicationId is not specified", static () => new OrvoCmsConfig().SetApplicationCredentials(string.Empty, string.Empty) },
        { "ApplicationKey is not specified", static () => new OrvoCmsConfig().SetApplicationCredentials("id", string.Empty) },
        { "Service identifier is null or empty in class 'Valmora.Services.Tests.RemoteConfig.ConfigTests+Nameless'", static () => new OrvoCmsConfig().AddService(new Nameless()) },
        { "Service with identifier 'gameconfig' already exists (type: Valmora.Services.Tests.RemoteConfig.GreetingConfig)", static () => new OrvoCmsConfig().AddAppConfigService<GreetingConfig>(setup: null).AddAppConfigService<GreetingConfig>("unused") },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Wrong_configurations_are_refused_with_their_message(string message, Action configure)
    {
        // Accepts any exception type, since the rows are told apart by their message alone.
        var error = Assert.ThrowsAny<Exception>(configure);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        // A refused configuration must not leave services behind in the shared instance.
        Assert.Empty(OrvoCms.Instance.Services);
    }

    /// <summary>
    /// Dots inside a segment are fine, as in v1.2, but a segment made only of dots is refused.
    /// Encoded forms count like plain ones: %2e is a dot, %5c a backslash and %0a a line break. The
    /// form %252e needs two rounds of decoding, first to %2e and then to the dot, and is refused as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("config.json", true)]
    [InlineData("sub/dir/config.json", true)]
    [InlineData("a%20b.json", true)]
    [InlineData("v1.2/config.json", true)]
    [InlineData("../x.json", false)]
    [InlineData("%2e%2e/x.json", false)]
    [InlineData("%2E%2E%2Fx.json", false)]
    [InlineData("%252e%252e/x.json", false)]
    [InlineData("..\\x.json", false)]
    [InlineData("sub/../../x.json", false)]
    [InlineData("sub/%5c..%5cx.json", false)]
    [InlineData(".../x.json", false)]
    [InlineData("./x.json", false)]
    [InlineData("/x.json", false)]
    [InlineData("\\x.json", false)]
    [InlineData("x%0a.json", false)]
    [InlineData("", false)]
    public void A_file_name_stays_inside_the_container_only_without_climbing_or_rooting(string name, bool inside) =>
        Assert.Equal(inside, ContainerFileName.IsInside(name));

    /// <summary>
    /// A container setting that is missing or only blank gives null, which means that the client is
    /// not started.
    /// </summary>
    [Theory]
    [InlineData("{}", null)]
    [InlineData("""{ "cms.container": "  " }""", null)]
    [InlineData("""{ "cms.container": "http://127.0.0.1:8080/valmora" }""", "http://127.0.0.1:8080/valmora")]
    public void Only_a_build_that_names_a_container_starts_the_client(string settings, string? url) =>
        Assert.Equal(url, OrvoCmsSettings.GetContainerUrl(new AppProfileSettings(JsonNode.ParseJsonString(settings)!.ToObject())));

    /// <summary>
    /// Exists only to be refused for its empty identifier; the message names it with a plus sign
    /// because it is a nested type.
    /// </summary>
    private sealed class Nameless : CustomConfigCmsService
    {
        public override string ServiceIdentifier => string.Empty;
    }
}
