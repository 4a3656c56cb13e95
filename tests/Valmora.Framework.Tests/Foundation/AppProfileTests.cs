/*
 * Reads application profiles from short JSON texts and checks the values, store addresses and
 * extension switches they give. The "class" entry selects the profile type, and TestProfile.Read
 * can take a second JSON text with the host settings from which web addresses are built. The last
 * test instead uses the static AppProfile accessors, which need a running game and its resources,
 * so it works inside Isolated.Run.
 */
using System;
using Orvo;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class AppProfileTests
{
    /// <summary>
    /// The web addresses of the Google Play, Amazon and iOS rows start from store.host. The desktop
    /// row uses store.page, with the bundle id put in place of {0}.
    /// </summary>
    private const string Host = """{ "store.host": "store.test", "store.page": "https://valmora.test/get/{0}" }""";

    [Theory]
    [InlineData("GooglePlayAppProfile", AppUrlType.PlatformDefault, null, "market://details?id=org.b", "market://details?id=org.b")]
    [InlineData("GooglePlayAppProfile", AppUrlType.AppLink, "x.y", "market://details?id=x.y", "market://details?id=x.y")]
    [InlineData("GooglePlayAppProfile", AppUrlType.Http, "", "https://store.test/store/apps/details?id=org.b", "https://store.test/store/apps/details?id=org.b")]
    [InlineData("AmazonAppProfile", AppUrlType.PlatformDefault, null, "amzn://apps/android?asin=B01", "amzn://apps/android?asin=B01")]
    [InlineData("AmazonAppProfile", AppUrlType.Http, null, "https://store.test/gp/mas/dl/android?asin=B01", "https://store.test/gp/mas/dl/android?asin=B01")]
    [InlineData("IosAppProfile", AppUrlType.PlatformDefault, null, "https://store.test/app/id42?mt=8", "https://store.test/app/id42?action=write-review")]
    [InlineData("DesktopAppProfile", AppUrlType.PlatformDefault, null, "https://valmora.test/get/org.b", "https://valmora.test/get/org.b")]
    public void Store_pages_put_the_store_id_into_each_store_s_address(string profileClass, AppUrlType type, string? id, string page, string review)
    {
        // One JSON text carries all three identifiers, so each row shows which one its store uses:
        // org.b for Google Play and desktop, B01 for Amazon, 42 for iOS. A null id means the
        // profile's own, while "x.y" replaces it. Only the iOS row has a review address that
        // differs from its page.
        var profile = TestProfile.Read<AppProfile>(
            $$"""{ "class": "{{profileClass}}", "bundleId": "org.b", "amazonStandardIdentificationNumber": "B01", "productAppleId": "42" }""",
            Host);
        Assert.Equal(page, profile.GetApplicationPageUrl(type, id));
        Assert.Equal(review, profile.GetApplicationReviewPageUrl(type, id));
    }

    [Fact]
    public void Without_settings_there_are_no_web_pages()
    {
        Assert.Null(TestProfile.Read<AppProfile>("""{ "class": "DesktopAppProfile" }""").GetApplicationPageUrl(AppUrlType.PlatformDefault, null));
        Assert.Null(TestProfile.Read<AppProfile>("""{ "class": "IosAppProfile" }""").GetApplicationReviewPageUrl(AppUrlType.Http, null));
        // Passing an explicit id does not help: without a page setting there is still no address.
        Assert.Null(TestProfile.Read<AppProfile>("""{ "class": "WindowsStandaloneAppProfile" }""").GetApplicationPageUrl(AppUrlType.Http, "x"));
    }

    [Fact]
    public void Values_come_from_the_asset_and_defaults_fill_the_rest()
    {
        var profile = TestProfile.Read<WindowsSteamAppProfile>("""{ "class": "WindowsSteamAppProfile", "productName": "Valmora", "cheatMode": true, "appId": 7 }""");
        // The JSON sets only the first three values; the width of 1920 and full screen are
        // defaults.
        Assert.Equal(("Valmora", true, 7u, 1920, true), (profile.ProductName, profile.CheatMode, profile.AppId, profile.DefaultScreenWidth, profile.DefaultIsFullScreen));
        Assert.Equal(1, TestProfile.Read<AndroidAppProfile>("""{ "class": "AndroidAppProfile" }""").BundleVersionCode);
        Assert.Equal("org.b.orvo.sharedfilesprovider", TestProfile.Read<AndroidAppProfile>("""{ "class": "GooglePlayAppProfile", "bundleId": "org.b" }""").GetSharedFilesProviderAuthorities());
        // A class name that matches no profile type is an error, not a fallback to some default
        // profile.
        Assert.Throws<System.IO.InvalidDataException>(() => TestProfile.Read<AppProfile>("""{ "class": "PhoneProfile" }"""));
    }

    [Fact]
    public void Without_a_stored_identifier_the_profile_keeps_one_new_guid()
    {
        var unnamed = TestProfile.Read<AppProfile>("""{ "class": "AndroidAppProfile" }""");
        // The first call makes the identifier and the second must return the same one, so the
        // profile has to remember it. A stored name takes precedence, as the last assertion shows.
        var first = unnamed.GetNameOrIdentifier();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first);
        Assert.Equal(first, unnamed.GetNameOrIdentifier());
        Assert.Equal(string.Empty, TestProfile.Read<AppProfile>("""{ "class": "AndroidAppProfile", "identifier": "" }""").Identifier);
        Assert.Equal("Named", TestProfile.Read<AppProfile>("""{ "class": "AndroidAppProfile", "name": "Named" }""").GetNameOrIdentifier());
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void A_block_that_cannot_be_disabled_is_on_exactly_when_supported(bool supported, bool enabled, bool fixedBlock, bool switchable)
    {
        var profile = TestProfile.Read<AppProfile>(
            $$"""{ "class": "AndroidAppProfile", "extensions": { "Fixed": { "supported": {{Json(supported)}} }, "ExManager": { "supported": {{Json(supported)}} } } }""");
        var always = profile.GetExtension<FixedBlock>("Fixed");
        // Switching the fixed block off has no effect when it is supported: the row (true, false)
        // expects it on but ExManager off. ExManager needs both flags to be on.
        always.Enabled = false;
        profile.ExManagerExtension.Enabled = enabled;
        // The same block object comes back on each request, so a value set on it is not lost
        // between calls.
        Assert.Same(always, profile.GetExtension<FixedBlock>("Fixed"));
        Assert.Equal((fixedBlock, switchable), (always.Enabled, profile.ExManagerExtension.Enabled));
    }

    [Fact]
    public void The_shipped_profile_is_the_desktop_s_and_a_missing_one_is_an_error()
    {
        Isolated.Run(static play =>
        {
            var profile = AppProfile.Desktop;
            // The desktop profile is also returned through the Android accessor, as the same
            // object, whereas the iOS accessor fails on its cast.
            Assert.Same(profile, AppProfile.Android);
            Assert.Equal("Valmora", profile.ProductName);
            Assert.False(string.IsNullOrEmpty(profile.ProductVersion));
            Assert.False(profile.CheatMode);
            Assert.Throws<InvalidCastException>(() => AppProfile.Ios);
        });
        // A second isolated run gets its own resources folder, in which no profile asset is found.
        Isolated.Run(
            static play =>
            {
                var error = Assert.Throws<InvalidOperationException>(() => AppProfile.Instance);
                Assert.Equal("AppProfile asset is not found", error.Message);
            },
            new PlayOptions { ResourcesFolder = DataFolders.Create() });
    }

    /// <summary>
    /// Boolean text in C# is "True" or "False", but JSON accepts only the lower-case words.
    /// </summary>
    private static string Json(bool value) => value ? "true" : "false";

    /// <summary>
    /// Adds nothing of its own, so the behaviour under test is that of AppProfileExtension.
    /// </summary>
    private sealed class FixedBlock : AppProfileExtension
    {
    }
}
