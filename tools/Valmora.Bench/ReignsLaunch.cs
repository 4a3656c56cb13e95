using System.Globalization;
using System.IO;
using Orvo;
using Orvo.GameCenter;
using Pellan;
using Valmora.Engine;
using Valmora.Game;
using Valmora.Testing;
using EngineNativeBridge = Valmora.Engine.NativeBridge;

namespace Valmora.Bench;

/// <summary>
/// One reign in a launch of its own: the body runs inside a fresh load context, reads what to play from the data
/// folder, boots the whole game and writes how the reign ended back beside it.
/// </summary>
internal static class ReignsLaunch
{
    public const string OrderFile = "reign.txt";
    public const string OutcomeFile = "outcome.txt";

    /// <summary>Writes the order for the launch: the kind of ruler, its seed and the frame length.</summary>
    public static void Order(string folder, ReignsKind kind, int seed, float frameSeconds) =>
        File.WriteAllLines(Path.Combine(folder, OrderFile), [kind.ToString(), seed.ToString(CultureInfo.InvariantCulture), frameSeconds.ToString("R", CultureInfo.InvariantCulture)]);

    public static ReignOutcome Outcome(string folder)
    {
        var lines = File.ReadAllLines(Path.Combine(folder, OutcomeFile));
        return new ReignOutcome(int.Parse(lines[0], CultureInfo.InvariantCulture), lines[1]);
    }

    /// <summary>The isolated body: a first launch with its consent given and its tutorials done, played to the end.</summary>
    public static void Body(Play play)
    {
        var order = File.ReadAllLines(Path.Combine(Application.StorageFolder, OrderFile));
        var kind = System.Enum.Parse<ReignsKind>(order[0]);
        var seed = int.Parse(order[1], CultureInfo.InvariantCulture);
        var frame = float.Parse(order[2], CultureInfo.InvariantCulture);

        EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new Foundation(Application.StorageFolder));
        EngineNativeBridge.Register(GameCenter_GooglePlay.NativeClassName, new Silent());
        EngineNativeBridge.Register(LocalNotifications_Android.ClassName, new Silent());
        GameBoot.Register();
        Player.RealPlayer.SkipTutorial();
        Player.RealPlayer.GDPRAccepted = true;
        play.World.Launch(GameBoot.FirstScene);

        var outcome = new ReignsRuler(new PlayTable(play, frame), kind, new System.Random(seed), frame).PlayReign();
        File.WriteAllLines(Path.Combine(Application.StorageFolder, OutcomeFile), [outcome.Turns.ToString(CultureInfo.InvariantCulture), outcome.Ending]);
    }

    /// <summary>The phone's foundation class names the data folder and nothing else.</summary>
    private sealed class Foundation(string folder) : INativeClass
    {
        public object? Call(string method, object?[] args) => method == "getInternalStoragePath" ? folder : null;
    }

    /// <summary>The game service and the reminders answer nothing; a count is none.</summary>
    private sealed class Silent : INativeClass
    {
        public object? Call(string method, object?[] args) => method == "count" ? 0 : null;
    }
}
