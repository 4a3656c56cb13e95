using System;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using Orvo;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests;

/// <summary>Brings a headless launch to where the platform services run: the framework started, the core object made.</summary>
internal static class Launch
{
    /// <summary>Starts the framework; with <paramref name="network"/>, web requests go to loopback servers only.</summary>
    public static void StartFramework(Play play, bool network = false)
    {
        if (network)
        {
            play.Host.Network = new LoopbackOnlyHandler();
        }

        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new DataFolderFoundation());
        OrvoFoundation.CreateHost().BuildAndRun();
        CoreTemplate.Register();
        _ = Orvo.Game.Instance;
    }

    /// <summary>
    /// Steps frames until the condition holds, sleeping a little between frames so that a transfer on the loopback
    /// can finish; fails after <paramref name="realSeconds"/> of wall-clock time.
    /// </summary>
    public static void Pump(this Play play, Func<bool> condition, string what, double realSeconds = 30)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
            {
                throw new TimeoutException($"Still waiting for {what} after {realSeconds} s.");
            }

            play.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>The updater's log lines of finished runs, in order.</summary>
    public static string[] Runs(this Play play) =>
        [.. play.Logs.Where(static e => e.Message.StartsWith(">> Attempt", StringComparison.Ordinal)).Select(static e => e.Message)];

    /// <summary>The native foundation class of a headless launch: it names the launch's data folder as storage.</summary>
    private sealed class DataFolderFoundation : INativeClass
    {
        public object? Call(string method, object?[] args) =>
            method is "getInternalStoragePath" or "getExternalStoragePath" ? Application.StorageFolder : null;
    }
}
