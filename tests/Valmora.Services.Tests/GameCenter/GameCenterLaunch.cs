using System.Linq;
using Orvo;
using Orvo.GameCenter;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.GameCenter;

/// <summary>
/// Starts the framework with the game center over a <see cref="FakeGameService"/>: achievements "a" (0 to 3) and
/// "b" (0 to 1) and the leaderboard "turns". Nothing has stepped yet, so the first pass begins on the next frame.
/// </summary>
internal static class GameCenterLaunch
{
    public static FakeGameService Start(Play play, bool connected = true)
    {
        var service = new FakeGameService { Connected = connected };
        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new Quiet());
        EngineNativeBridge.Register(GameCenter_GooglePlay.NativeClassName, service);
        new SceneObject("Replies").AddComponent<Replies>().Service = service;
        OrvoFoundation.CreateHost()
            .AddGameCenter([new GcAchievement("a", 0, 3, null), new GcAchievement("b", 0, 1, null)], [new GcLeaderboard("turns")])
            .BuildAndRun();
        return service;
    }

    public static GcAchievement A => GameCenterFacade.Achievements["a"];

    public static GcAchievement B => GameCenterFacade.Achievements["b"];

    public static GcLeaderboard Turns => GameCenterFacade.Leaderboards["turns"];

    public static int Count(this FakeGameService service, string call) => service.Calls.Count(c => c == call);

    /// <summary>Steps until no pass runs.</summary>
    public static Play UntilIdle(this Play play) => play.Until(static () => !GameCenterFacade.SyncInProgress, 30f, "the pass to end");

    private sealed class Replies : Component
    {
        public FakeGameService? Service { get; set; }

        protected override void OnUpdate() => Service?.Deliver();
    }

    private sealed class Quiet : INativeClass
    {
        public object? Call(string method, object?[] args) => null;
    }
}
