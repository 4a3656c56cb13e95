/*
 * Sends the requests of three CMS back ends directly, without the updater, and compares their
 * result codes. The legacy back end talks to a loopback server, so Send runs the request as a
 * routine and pumps frames until it ends. The test back end reads resources and is finished when
 * its Send returns null, which SendNow asserts. The web back end throws from its requests, so it
 * needs no session at all.
 */
using System;
using System.IO;
using Orvo;
using Orvo.Cms;
using Orvo.Cms.Api;
using Valmora.Engine;
using Valmora.Testing;
using Reply = Valmora.Services.Tests.LoopbackServer.Reply;

namespace Valmora.Services.Tests.RemoteConfig;

/// <summary>The requests of each back end, sent by hand and read for their result.</summary>
public sealed class BackendTests
{
    [Fact]
    public void The_package_list_answer_decides_the_result_of_both_container_requests()
    {
        Isolated.Run(static play =>
        {
            // This comes from the last case, whose only list entry has no "rv" value.
            play.ExpectError("Failed to read element 0 of packages.json: KeyNotFoundException");
            Launch.StartFramework(play, network: true);
            using var server = new LoopbackServer();
            // A 404 fails to parse even though its body is a valid empty list, so the status
            // counts before the body. An empty body or an object is an unexpected response, not a
            // parse failure. The entry without a version splits the two requests: the data request
            // ends Undefined, the version request still ends Ok.
            var cases = new (Reply Reply, ApiResultCode Data, ApiResultCode Version)[]
            {
                (Reply.Status(404, "[]"), ApiResultCode.FailedToParse, ApiResultCode.FailedToParse),
                (Reply.Ok("[1,,2]"), ApiResultCode.FailedToParse, ApiResultCode.FailedToParse),
                (Reply.Ok(string.Empty), ApiResultCode.UnexpectedResponse, ApiResultCode.UnexpectedResponse),
                (Reply.Ok("""{ "svc": "a" }"""), ApiResultCode.UnexpectedResponse, ApiResultCode.UnexpectedResponse),
                (Reply.Ok("""[ { "svc": "a", "name": "a.json" } ]"""), ApiResultCode.Undefined, ApiResultCode.Ok),
            };
            foreach (var (reply, data, version) in cases)
            {
                server.Answer("packages.json", reply);
                var client = new Orvo.Cms.Api.Legacy.OrvoCmsClient(server.ContainerUrl);
                Assert.Equal(data, Send(play, client.CreateServicesDataRequest()).ResultCode);
                Assert.Equal(version, Send(play, client.CreateServicesDataVersionRequest()).ResultCode);
            }

            // The container address below ends in a slash, so the requested path has two in a row
            // and the answer is registered under the longer name.
            server.Answer("/packages.json", """[ { "svc": "a", "rv": 2, "name": "a.json" }, { "svc": "b", "rv": 3, "name": "b.json" } ]""");
            var slashed = new Orvo.Cms.Api.Legacy.OrvoCmsClient(server.ContainerUrl + "/");
            var request = slashed.CreateServicesDataRequest();
            // Version 2 equals the listed one, so a.json is not fetched, and b was never added to
            // the request. The data therefore stays empty, while the version is the sum over the
            // list, 2 + 3 = 5.
            request.AddServiceVersion("a", 2);
            // A service can be added once per request; a second add throws even with another
            // version.
            Assert.Throws<ArgumentException>(() => request.AddServiceVersion("a", 1));
            Assert.True(Send(play, request).Success);
            Assert.Equal((5, "{}"), (request.ServicesDataVersion, request.GetServicesData()!.ToJsonString()));
            var total = (IServicesDataVersionRequest)Send(play, slashed.CreateServicesDataVersionRequest());
            Assert.Equal((ApiResultCode.Ok, 5), (total.ResultCode, total.ServicesDataVersion));
            // A fetched service file would stand between the two list requests, so this also shows
            // that none was fetched.
            Assert.All(server.Requests[^2..], static r => Assert.Equal("/valmora//packages.json", r));

            // The port is not a number, so the address itself is invalid. The request must end
            // with a result code and a warning rather than an exception.
            var unreachable = new Orvo.Cms.Api.Legacy.OrvoCmsClient("http://127.0.0.1:notaport/valmora");
            Assert.Equal(ApiResultCode.UnknownError, Send(play, unreachable.CreateServicesDataRequest()).ResultCode);
            Assert.Contains(play.Logs, static e => e.Level == Valmora.Engine.LogLevel.Warning && e.Message.StartsWith("Failed to fetch services data. ", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void The_test_back_end_answers_from_its_resource_and_the_shipped_document_seeds_an_empty_cache()
    {
        Isolated.Run(static play =>
        {
            Launch.StartFramework(play);
            var cms = OrvoCms.Instance;
            cms.Start(new OrvoCmsConfig().UseTestBackend());
            // The configuration registers no service, so this section comes from the document
            // loaded at the start. Its version 0 lies below the 1 that the back end offers.
            Assert.Equal(0, cms.GetServiceNode("gameconfig", create: false)!.GetObject("local").GetInt32("@v"));

            var request = new Orvo.Cms.Api.Test.OrvoCmsClient().CreateServicesDataRequest();
            Assert.Null(request.Send());
            Assert.Equal((ApiResultCode.Ok, 1), (request.ResultCode, request.ServicesDataVersion));
            Assert.Equal("""{"gameconfig":{"@v":1}}""", request.GetServicesData()!.ToJsonString());
        });
        Isolated.Run(
            static play =>
            {
                // The two errors match the two stages below: first the file is there but broken,
                // then it is deleted.
                play.ExpectError("Failed to parse orvo-cms-remote.json").ExpectError("Failed to load resource orvo-cms-remote.json");
                Launch.StartFramework(play);
                var client = new Orvo.Cms.Api.Test.OrvoCmsClient();
                Assert.Equal(ApiResultCode.FailedToParse, SendNow(client.CreateServicesDataRequest()));
                Assert.Equal(ApiResultCode.Undefined, SendNow(client.CreateServicesDataVersionRequest()));
                File.Delete(Path.Combine(Resources.Folder, "orvo-cms-remote.json"));
                // Without this the text loaded earlier could still be served after the file is
                // gone.
                Resources.ClearCache();
                Assert.Equal(ApiResultCode.FailedToLoad, SendNow(client.CreateServicesDataRequest()));
            },
            new PlayOptions { ResourcesFolder = BrokenAnswerResources() });
    }

    [Fact]
    public void Every_request_of_the_web_back_end_fails()
    {
        var client = new Orvo.Cms.Api.Web.OrvoCmsClient("id", "key");
        Assert.Equal(("id", "key", null), (client.ApplicationId, client.ApplicationKey, client.Endpoint));
        var request = client.CreateServicesDataRequest();
        Assert.Throws<NotImplementedException>(() => request.Send());
        Assert.Throws<NotImplementedException>(() => request.AddServiceVersion("a", 1));
        Assert.Throws<NotImplementedException>(() => client.CreateServicesDataVersionRequest().ServicesDataVersion);
    }

    private static IApiRequest Send(Play play, IApiRequest request)
    {
        // The routine runs on the foundation instance, so the framework has to be launched before
        // this is called. Send must return a routine here; a back end that returns null belongs
        // with SendNow.
        var routine = OrvoFoundation.Instance.StartRoutine(request.Send()!);
        play.Pump(() => !routine.IsRunning, "the request");
        return request;
    }

    private static ApiResultCode SendNow(IApiRequest request)
    {
        Assert.Null(request.Send());
        return request.ResultCode;
    }

    private static string BrokenAnswerResources()
    {
        // This folder replaces the usual resources for the launch, so the application profile is
        // copied along. The answer file breaks off after two opening braces, which is not valid
        // JSON.
        var folder = DataFolders.Create();
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Resources", "AppProfile.json"), Path.Combine(folder, "AppProfile.json"));
        File.WriteAllText(Path.Combine(folder, "orvo-cms-remote.json"), "{ \"v\": 1, \"data\": {{");
        return folder;
    }
}
