/*
 * Drives WebDateTime with lists of informers, each of which builds a request address and parses
 * the reply of one time service. Loading goes through the list in order until an informer yields a
 * time, which is handed to the callback and from which the clock then runs on. Serve must be
 * called before loading, as it sets the network handler and opens the server whose replies are
 * scripted by path. The two tests at the end call the informers without any request.
 */
using System;
using System.Linq;
using Calvex.AsyncDateTime.Web;
using Valmora.Engine;
using Valmora.Testing;
using Reply = Valmora.Services.Tests.LoopbackServer.Reply;

namespace Valmora.Services.Tests.AsyncDateTime;

/// <summary>The web clock against a loopback server: informers tried in turn, bad answers skipped, keys kept out of logs.</summary>
public sealed class WebDateTimeTests
{
    private const string Key = "s3cret-key";
    /// <summary>
    /// Replies are scripted under this exact path and query, so an informer that built its address
    /// differently would not get them.
    /// </summary>
    private const string TimeZonePath = "api/timezone.php?api_key=" + Key + "&loc=London";

    [Fact]
    public void Failing_empty_and_malformed_answers_are_skipped_with_masked_warnings_and_the_next_informer_validates()
    {
        Isolated.Run(static play =>
        {
            using var server = Serve(play);
            server.Answer("api/json/utc/now", Reply.Ok(string.Empty))
                .Answer("api/timezone/Europe/Amsterdam", """{ "unixtime": "soon" }""")
                .Answer(TimeZonePath, """{ "error": 0, "time": "2020-01-01 12:00:00", "offset": 60 }""");
            // In order: a port where the connection fails, an empty reply, a text where an integer
            // is due, a path with no scripted reply, and a good answer. The first four give one
            // warning each, in this order.
            var informers = new IWebDateTimeInformer[]
            {
                new TimeZoneWebInformer("http://127.0.0.1:1", Key),
                new FileTimeWebInformer(server.ContainerUrl),
                new UnixTimeWebInformer(server.ContainerUrl),
                new FileTimeWebInformer(server.ContainerUrl + "/missing"),
                new TimeZoneWebInformer(server.ContainerUrl, Key),
            };
            var clock = new WebDateTime(informers);
            Assert.Equal("WebDateTime not loaded", Assert.Throws<NullReferenceException>(() => clock.GetValue()).Message);

            DateTime? loaded = null;
            // Loading needs a component to run on; any will do, and a camera is simply one at
            // hand.
            clock.LoadDateTime(new SceneObject("Clock").AddComponent<Camera>(), t => loaded = t);
            play.Pump(() => loaded.HasValue, "the web time");

            // The reply gives local time with its offset in minutes: 12:00 less 60 minutes is
            // 11:00 UTC.
            Assert.Equal(new DateTime(2020, 1, 1, 11, 0, 0), loaded);
            Assert.True(clock.IsValidated());
            var warnings = play.Logs.Where(static e => e.Level == LogLevel.Warning).Select(static e => e.Message).ToArray();
            Assert.Collection(
                warnings,
                static w => Assert.StartsWith("Api request failed: url = 'http://127.0.0.1:1/api/timezone.php?api_key=***&loc=London', reason = '", w, StringComparison.Ordinal),
                w => Assert.Equal($"Api response is empty: url = '{server.ContainerUrl}/api/json/utc/now'", w),
                static w => Assert.Contains("\"unixtime\" is missing or not an integer", w, StringComparison.Ordinal),
                static w => Assert.StartsWith("Api request failed:", w, StringComparison.Ordinal));
            Assert.DoesNotContain(play.Logs, static e => e.Message.Contains(Key, StringComparison.Ordinal));
            // The key is masked in the logs alone; the request itself must carry it in full or the
            // service could not accept it.
            Assert.Contains(server.Requests, static r => r == "/valmora/api/timezone.php?api_key=" + Key + "&loc=London");

            play.Wait(2);
            // The clock advances from the loaded time: two seconds of play move it by about two
            // seconds, with room for frame and timer error.
            Assert.InRange((clock.GetValue() - loaded!.Value).TotalSeconds, 1.9, 2.2);
        });
    }

    [Fact]
    public void The_fallback_informer_gives_the_device_time_for_an_answer_that_is_not_json_and_no_time_at_all_is_an_error()
    {
        Isolated.Run(static play =>
        {
            play.ExpectError("Failed to load DateTime");
            using var server = Serve(play);
            server.Answer(TimeZonePath, "<html>busy</html>");
            var before = DateTime.UtcNow;
            // The wrapper turns a failed parse into the device's time, so loading succeeds with a
            // single informer. The parse warning is still logged, followed by one saying that the
            // system time was used.
            var clock = new WebDateTime([new SystemTimeIfErrorInformerModificator(new TimeZoneWebInformer(server.ContainerUrl, Key))]);
            var component = new SceneObject("Clock").AddComponent<Camera>();
            DateTime? loaded = null;
            clock.LoadDateTime(component, t => loaded = t);
            play.Pump(() => loaded.HasValue, "the device time");

            Assert.InRange(loaded!.Value, before, DateTime.UtcNow);
            var warnings = play.Logs.Where(static e => e.Level == LogLevel.Warning).Select(static e => e.Message).ToArray();
            Assert.Equal([$"json parse error : url = {server.ContainerUrl}/api/timezone.php?api_key=***&loc=London, responseText = <html>busy</html>", "Used system DateTime!"], warnings);

            // No wrapper here: the first informer gets a reply with an error code, the second has
            // no scripted reply, so the list runs out without a time.
            var refused = new WebDateTime([new TimeZoneWebInformer(server.ContainerUrl, Key), new UnixTimeWebInformer(server.ContainerUrl)]);
            server.Answer(TimeZonePath, """{ "error": 1, "time": "2020-01-01 12:00:00", "offset": 0 }""");
            var called = false;
            refused.LoadDateTime(component, _ => called = true);
            // The callback does not come on failure, so the logged error is the sign that loading
            // has ended.
            play.Pump(() => play.Logs.Any(static e => e.Level == LogLevel.Error), "the failure");
            Assert.False(called || refused.IsValidated());
        });
    }

    [Fact]
    public void Each_informer_reads_its_service_answer()
    {
        // File time counts 100-nanosecond steps from the year 1601, the same unit as DateTime
        // ticks, so the difference needs no conversion.
        var fileTime2020 = (new DateTime(2020, 1, 1) - new DateTime(1601, 1, 1)).Ticks;
        var cases = new (IWebDateTimeInformer Informer, string Answer, DateTime Expected)[]
        {
            (new FileTimeWebInformer("http://t"), $$"""{ "currentFileTime": {{fileTime2020}} }""", new DateTime(2020, 1, 1)),
            (new UnixTimeWebInformer("http://t"), """{ "unixtime": 86400 }""", new DateTime(1970, 1, 2)),
            (new TimeZoneWebInformer("http://t", Key), """{ "error": 0, "time": "2020-01-01 00:30:00", "offset": -90 }""", new DateTime(2020, 1, 1, 2, 0, 0)),
            (new TimeZoneWebInformer("http://t", Key), """{ "error": 2, "time": "2020-01-01 00:30:00", "offset": 0 }""", DateTime.MaxValue),
        };
        foreach (var (informer, answer, expected) in cases)
            Assert.Equal(expected, informer.ParseDateTime(answer).DateTime);

        // A field of the wrong kind or a missing one throws instead, unlike an error code sent by
        // the service.
        Assert.Throws<FormatException>(() => new TimeZoneWebInformer("http://t", Key).ParseDateTime("""{ "error": 0, "time": 5, "offset": 0 }"""));
        Assert.Throws<FormatException>(() => new FileTimeWebInformer("http://t").ParseDateTime("{}"));
    }

    [Fact]
    public void The_services_addresses_come_from_the_build_settings()
    {
        Isolated.Run(static _ =>
        {
            var values = new Orvo.Json.JsonObject();
            // The values are untidy on purpose: a trailing slash and outer spaces must be dropped,
            // and the ampersand in the key must become %26 or it would start a new query
            // parameter.
            values.SetString(WebTimeAddress.TimeZoneEndpointSetting, "zone.example/");
            values.SetString(WebTimeAddress.UtcNowEndpointSetting, " now.example ");
            values.SetString(WebTimeAddress.UnixTimeEndpointSetting, "unix.example");
            values.SetString(WebTimeAddress.TimeZoneKeySetting, "k&y");
            // Must be set before the informers below are made, since they take their addresses
            // from it.
            WebTimeAddress.Settings = new Orvo.Application.AppProfileSettings(values);
            Assert.Equal(
                ["https://zone.example/api/timezone.php?api_key=k%26y&loc=London", "http://now.example/api/json/utc/now", "http://unix.example/api/timezone/Europe/Amsterdam"],
                [new TimeZoneWebInformer(WebTimeAddress.TimeZoneKey).RequestUrl, new FileTimeWebInformer().RequestUrl, new UnixTimeWebInformer().RequestUrl]);
        });
    }

    /// <summary>
    /// Sends the game's network traffic through the loopback handler and returns a new server,
    /// which the caller owns and disposes.
    /// </summary>
    private static LoopbackServer Serve(Play play)
    {
        play.Host.Network = new LoopbackOnlyHandler();
        return new LoopbackServer();
    }
}
