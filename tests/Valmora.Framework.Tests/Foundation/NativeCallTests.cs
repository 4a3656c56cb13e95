/*
 * Checks traffic between managed code and the native side in both directions. Proxies and the
 * permission handler are driven by calling Invoke with a method name and arguments, and the
 * replies they pass on are collected in locals. The outgoing test registers an ArgumentRecorder
 * with the native bridge and then calls through a NativeClass of the same name. It runs inside
 * Isolated.Run, so that registration stays within its own launch.
 */
using System;
using System.Collections.Generic;
using Orvo;
using Orvo.Android;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class NativeCallTests
{
    [Fact]
    public void Proxies_made_with_only_a_callback_name_the_interface_of_their_argument_count()
    {
        var received = new List<string>();
        var pair = new AndroidCallbackProxy<string, int>((text, number) => received.Add($"{text}{number}"));
        // The handler's callback takes three parameters, but the first is the proxy itself, so two
        // native arguments remain and the interface name ends in 2. The trailing 7 comes back as
        // proxy.Attachment, which gives "7b2".
        var handler = new AndroidHandlerProxy<string, long, int>((proxy, text, number) => received.Add($"{proxy.Attachment}{text}{number}"), 7);
        Assert.Equal("org.orvo.foundation.callbacks.AndroidCallbackProxy2", pair.InterfaceName);
        Assert.Equal("org.orvo.foundation.callbacks.AndroidCallbackProxy2", handler.InterfaceName);
        Assert.Equal("org.orvo.foundation.callbacks.AndroidCallbackProxy0", new AndroidCallbackProxy(null).InterfaceName);

        pair.Invoke("onComplete", "a", 1);
        handler.Invoke("onComplete", "b", 2);
        // A null callback must be tolerated: nothing is recorded, and an exception here would fail
        // the test.
        new AndroidCallbackProxy<int>("custom.Interface", null).Invoke("onComplete", 3);
        Assert.Equal(["a1", "7b2"], received);
    }

    [Fact]
    public void A_call_with_one_argument_hands_that_argument_to_the_native_side()
    {
        Isolated.Run(static _ =>
        {
            var log = new ArgumentRecorder();
            Valmora.Engine.NativeBridge.Register(OrvoFoundation_Android.LogClassName, log);
            var logClass = new NativeClass(OrvoFoundation_Android.LogClassName);

            logClass.Call("setLevel", 3);
            Assert.Equal([3], log.Arguments["setLevel"]);
            // The recorder answers null to every method, so Get falls back to the 9 passed with
            // it.
            Assert.Equal(9, logClass.Get("getLevel", 9));
        });
    }

    [Theory]
    [InlineData("""{"requestId": 7}""", true, true)]
    [InlineData("""{"requestId": -3}""", false, true)]
    [InlineData("{}", false, true)]
    [InlineData("null", false, false)]
    [InlineData("", false, false)]
    public void A_reply_completes_its_pending_request_once(string reply, bool completes, bool parsed)
    {
        var pending = new NativeRequestsDispatcher<NativeRequest>();
        var request = new NativeRequest(7);
        pending.Add(request);
        // A matching id takes the request out of the pending set. With id 7 the first parse
        // succeeds, the same reply then finds nothing, and Remove answers false. With id -3 the
        // request stays pending, so Remove answers true.
        Assert.Equal(completes, pending.ParseJsonResponse(reply, out var json, out var found));
        Assert.Equal(parsed, json is not null);
        Assert.Equal(completes ? request : null, found);
        Assert.False(pending.ParseJsonResponse(reply, out _, out _));
        Assert.Equal(!completes, pending.Remove(request));
    }

    [Fact]
    public void Two_pending_requests_may_not_share_an_id()
    {
        var pending = new NativeRequestsDispatcher<NativeRequest>();
        pending.Add(new NativeRequest(1));
        pending.Add(null);
        Assert.Throws<ArgumentException>(() => pending.Add(new NativeRequest(1)));
    }

    /// <summary>
    /// The order of entries does not decide: the 2 under "b" gives Denied although a 0 follows it.
    /// An empty object counts as Granted, while an array leaves the answer null.
    /// </summary>
    [Theory]
    [InlineData("""{"a": 1, "b": 0, "c": 1}""", NativePermissionStatus.Unauthorized)]
    [InlineData("""{"a": 0, "b": 2, "c": 0}""", NativePermissionStatus.Denied)]
    [InlineData("{}", NativePermissionStatus.Granted)]
    [InlineData("[1]", null)]
    public void A_permission_reply_combines_its_statuses(string reply, NativePermissionStatus? expected)
    {
        NativePermissionStatus? answer = null;
        new OrvoFoundation_Android.RequestPermissionsHandler(status => answer = status).Invoke("onComplete", reply);
        Assert.Equal(expected, answer);
    }

    private sealed class ArgumentRecorder : Valmora.Engine.INativeClass
    {
        public Dictionary<string, object?[]> Arguments { get; } = [];

        public object? Call(string method, object?[] args)
        {
            // Keyed by method name, so a repeated call replaces the arguments of the earlier one.
            Arguments[method] = args;
            return null;
        }
    }
}
