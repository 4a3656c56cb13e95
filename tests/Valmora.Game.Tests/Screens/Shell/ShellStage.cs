using System.Collections.Generic;
using Orvo;
using Orvo.GameCenter;
using Valmora.Engine;
using Valmora.Testing;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Screens.Shell;

/// <summary>
/// A launch of the whole game through its boot, over stand-ins of the native classes the start-up calls: the
/// foundation names the data folder, the game center and the reminders are recorded and answer nothing.
/// </summary>
internal static class ShellStage
{
    /// <summary>What the reminders' native class was asked, one line a call: "schedule Notify.Quest", "cancelAll".</summary>
    public static List<string> Reminders { get; } = [];

    /// <summary>The native classes and the game's scenes; call before placing files or launching.</summary>
    public static void Install()
    {
        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new Foundation(Application.StorageFolder));
        EngineNativeBridge.Register(GameCenter_GooglePlay.NativeClassName, new ServiceRecorder());
        EngineNativeBridge.Register(LocalNotifications_Android.ClassName, new Recorder());
        GameBoot.Register();
    }

    /// <summary>Launches the first scene and steps until the first game scene has slid in.</summary>
    public static Play Boot(this Play play, bool consented = true)
    {
        if (consented)
            Pellan.Player.RealPlayer.GDPRAccepted = true;
        play.World.Launch(GameBoot.FirstScene);
        return consented ? play.UntilSceneSwitched() : play.Step();
    }

    public static Play UntilSceneSwitched(this Play play) =>
        play.Step(2).Until(static () => !Pellan.SceneTranslatorManager.Instance.TransitionInProgress, 5f, "the scene swap");

    /// <summary>Stores a reign in the given state as the session file, so the next boot continues it.</summary>
    public static GameSession PlaceSession(GameSession.States state, System.Action<GameSession>? fill = null)
    {
        var session = new GameSession { State = state };
        fill?.Invoke(session);
        session.Save();
        return session;
    }

    public static bool Exists(string name) => EngineScenes.FindObject(name) is not null;

    private sealed class Foundation(string folder) : INativeClass
    {
        public object? Call(string method, object?[] args) => method == "getInternalStoragePath" ? folder : null;
    }

    /// <summary>The arguments of the game service's last call of each method.</summary>
    public static Dictionary<string, object?[]> ServiceCalls { get; } = [];

    private sealed class ServiceRecorder : INativeClass
    {
        public object? Call(string method, object?[] args)
        {
            ServiceCalls[method] = args;
            return null;
        }
    }

    private sealed class Recorder : INativeClass
    {
        public object? Call(string method, object?[] args)
        {
            Reminders.Add(args.Length > 0 && method == "schedule" ? $"{method} {args[0]}" : method);
            return method == "count" ? 0 : null;
        }
    }
}
