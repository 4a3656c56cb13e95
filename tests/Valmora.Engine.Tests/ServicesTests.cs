/*
 * Covers the engine's links to the outside: web requests, screen captures with PNG coding, and
 * native calls. The host's Web object supplies prepared answers, and NativeBridge routes calls to
 * a class registered under a name. Web requests and captures complete in later frames, so the
 * tests drive them with Until or Step, while a native call and its callback finish before
 * CallStatic returns.
 */
using System.Collections;
using System.Net;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void A_web_request_finishes_on_a_later_frame_with_status_and_body_or_an_error()
    {
        using var play = Play.Start();
        play.Host.Web.Answer("http://config.test/packages.json", "{\"v\":1}");
        play.Host.Web.Answer("http://config.test/missing", "", HttpStatusCode.NotFound);
        var ok = WebRequest.Get("http://config.test/packages.json");
        var missing = WebRequest.Get("http://config.test/missing");
        // No answer is prepared for this address, so the request ends with an Error and status 0,
        // unlike the 404, which is a real reply.
        var offline = WebRequest.Get("http://elsewhere.test/");

        // Polled once more in each round until the last is done, so a finished request has to keep
        // returning true. Because && stops early, a later request is polled only once those before
        // it have finished.
        play.Until(() => ok.Poll() && missing.Poll() && offline.Poll());
        Assert.Equal((200, "{\"v\":1}", true), (ok.StatusCode, ok.Text, ok.IsSuccess));
        Assert.Equal((404, false), (missing.StatusCode, missing.IsSuccess));
        Assert.NotNull(offline.Error);
        Assert.Equal(0, offline.StatusCode);
    }

    [Fact]
    public void A_routine_can_wait_for_a_web_request()
    {
        using var play = Play.Start();
        play.Host.Web.Answer("http://t.test/a", "hello");
        var owner = new SceneObject("Web").AddComponent<Probe>();
        string? got = null;
        owner.StartRoutine(Fetch(r => got = r.Text));
        // The condition relies on the body being non-null, since got is the only sign that the
        // routine resumed.
        play.Until(() => got is not null);
        Assert.Equal("hello", got);
    }

    [Fact]
    public void A_capture_is_filled_at_the_end_of_the_frame_and_round_trips_through_png()
    {
        using var play = Play.Start();
        var camera = Stage.SceneCamera();
        camera.Background = new Color(0f, 0f, 1f);
        Texture2D? shot = null;
        ScreenCapture.Request(new RectInt(0, 0, 32, 16), t => shot = t);
        // The request alone captures nothing; the callback comes during the following Step.
        Assert.Null(shot);
        play.Step();
        Assert.Equal((32, 16), (shot!.Width, shot.Height));

        // The two coordinates differ and lie off-centre, so swapped axes or flipped rows in the
        // codec would move the red pixel.
        shot.SetPixel(3, 2, new Color32(255, 0, 0, 255));
        var decoded = PngCodec.Decode(PngCodec.Encode(shot))!;
        Assert.Equal(new Color32(255, 0, 0, 255), decoded.GetPixel(3, 2));
        Assert.Equal(new Color32(0, 0, 255, 255), decoded.GetPixel(0, 0));
        // Bytes that are not a PNG give null, not an exception.
        Assert.Null(PngCodec.Decode([1, 2, 3]));
    }

    [Fact]
    public void Native_calls_reach_the_registered_stand_in_and_call_back_through_proxies()
    {
        using var play = Play.Start();
        NativeBridge.Register("org.test.Toasts", new Toasts());
        var proxy = new Callback();
        var answer = NativeBridge.CallStatic<bool>("org.test.Toasts", "show", false, "Saved", proxy);
        Assert.True(answer);
        Assert.Equal("Saved", proxy.Got);
        // An unregistered class yields null and a logged warning instead of throwing.
        Assert.Null(NativeBridge.CallStatic("org.test.Absent", "any"));
        Assert.Contains(play.Logs, e => e.Level == LogLevel.Warning && e.Message.Contains("org.test.Absent"));
    }

    private static IEnumerator Fetch(System.Action<WebRequest> done)
    {
        var request = WebRequest.Get("http://t.test/a");
        // Hands the request itself to the routine, which resumes when it has finished, so done
        // sees the final text.
        yield return request;
        done(request);
    }

    private sealed class Toasts : INativeClass
    {
        /// <summary>
        /// Expects the text first and the proxy second. It invokes the proxy before returning,
        /// which is why Got can be checked straight after the call.
        /// </summary>
        public object? Call(string method, object?[] args)
        {
            ((NativeProxy)args[1]!).Invoke("onComplete", args[0]);
            return method == "show";
        }
    }

    private sealed class Callback : NativeProxy
    {
        public Callback()
            : base("org.test.callbacks.Proxy1")
        {
        }

        public string? Got { get; private set; }

        protected override object? OnInvoke(string method, object?[] args)
        {
            // Only "onComplete" is handled; other names go to the base class.
            if (method != "onComplete")
            {
                return Unknown(method);
            }

            Got = (string?)args[0];
            return null;
        }
    }
}
