using System;
using System.Diagnostics;
using Pellan;
using Valmora.Desktop;
using Valmora.Game;
using Valmora.Testing;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Bench;

/// <summary>
/// The game child: launches to an interactive menu at the game's own pace, then, as fast as frames come, rests
/// on the menu, opens the audience, the brokers' board, a report and a wildfire's dialog, plays on to the last
/// turn asked for while counting what the game keeps (and timing the first ending's dialog), and ends minimised.
/// Prints its figures for the parent.
/// </summary>
internal sealed class FramesGame(FramesWindow game, ReignsRuler ruler)
{
    /// <summary>Frames a screen is left alone before it counts as at rest, and frames measured at rest.</summary>
    private const int SettleFrames = 90;
    private const int RestFrames = 300;

    /// <summary>Frames a screen that has just shown is still measured as opening.</summary>
    public const int OpeningFrames = 60;

    /// <summary>A cataclysm can strike from this turn on.</summary>
    private const int CataclysmTurn = 15;

    private const int LimitFrames = 60 * 600;

    public static int Run(string dataFolder, int seed, int turns, long since)
    {
        using var game = new FramesWindow(dataFolder, new ReturningRuler(), seed);
        var ruler = new ReignsRuler(game, ReignsKind.Careful, new Random(seed), (float)FramesHost.FrameLength.TotalSeconds);
        new FramesGame(game, ruler).Play(turns, since);
        FramesChild.Print("memory.peak_mib", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        return 0;
    }

    private void Play(int turns, long since)
    {
        Launch(since);
        Rest("menu");
        Open("audience", AudienceAtRest, ruler.StartFromMenu);
        Rest("audience");
        Open("board", static () => EngineScenes.FindComponent<BrokersBoard>() is not null && Touchable, () => TapCentral(CentralButton.Types.Stuff));
        Rest("board");
        Until(AudienceAtRest, () => TapCentral(CentralButton.Types.Audience));
        PlayUntilShown("report", static () => Gameplay.Instance?.RootControl is ReportControl);
        Measure("report", RestFrames / 2);
        PlayUntilShown("cataclysm", WildfireShown);
        Rest("cataclysm");
        GameSession.Current.Disasters.Cataclysm.SafeZone = 10;
        new FramesTurns(game, ruler).Play(turns);
        FramesChild.Print("paused.cpu", game.PausedCpu(TimeSpan.FromSeconds(5)));
    }

    /// <summary>At the game's own pace, until the main menu takes a tap; its animation in is left out of the time.</summary>
    private void Launch(long since)
    {
        game.Paced = true;
        int frames = 0, menuShown = -1;
        while (!MenuReady())
        {
            game.Step();
            frames++;
            if (menuShown < 0 && EngineScenes.FindObject("Campaign") is not null)
                menuShown = frames;
            if (frames > LimitFrames)
                throw new TimeoutException("The menu never took a tap.");
        }

        var elapsed = Stopwatch.GetElapsedTime(since).TotalMilliseconds;
        var animation = (frames - menuShown) * FramesHost.FrameLength.TotalMilliseconds;
        FramesChild.Print("launch.interactive_ms", elapsed);
        FramesChild.Print("launch.animation_ms", animation);
        FramesChild.Print("launch.ms", elapsed - animation);
        game.Paced = false;
    }

    private void Rest(string name)
    {
        game.Steps(SettleFrames);
        Measure(name, RestFrames);
    }

    private void Measure(string name, int frames)
    {
        var meter = new FramesMeter(name);
        game.Meter = meter;
        game.Steps(frames);
        game.Meter = null;
        FramesChild.Print(meter);
    }

    /// <summary>Measures from the tap until the screen has shown and a second more.</summary>
    private void Open(string name, Func<bool> shown, Func<bool> tap)
    {
        var meter = new FramesMeter(name + ".open");
        game.Meter = meter;
        Until(shown, tap);
        game.Steps(OpeningFrames);
        game.Meter = null;
        FramesChild.Print(meter);
    }

    private void Open(string name, Func<bool> shown, System.Action tapOnce)
    {
        var tapped = false;
        Open(name, shown, () =>
        {
            if (tapped)
                return false;
            tapped = true;
            tapOnce();
            return true;
        });
    }

    /// <summary>Plays on until the screen shows; measured from half a second before it showed to a second after.</summary>
    private void PlayUntilShown(string name, Func<bool> shown)
    {
        Until(shown, () =>
        {
            ForceCataclysm();
            return ruler.Act();
        });
        var meter = game.MeterFromRecent(name + ".open");
        game.Meter = meter;
        game.Steps(OpeningFrames);
        game.Meter = null;
        FramesChild.Print(meter);
    }

    /// <summary>Steps, taking the one action offered whenever it is ready, until the condition holds.</summary>
    private void Until(Func<bool> condition, Func<bool> act)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (!act())
                ruler.Step(1);
            ruler.Watch();
            if (frames > LimitFrames)
                throw new TimeoutException($"Still waiting after {frames} frames; the screen shows:\n{OnScreen.Tree()}");
        }
    }

    private bool TapCentral(CentralButton.Types type) =>
        Touchable && Gameplay.Instance?.CentralButton is { IsHidden: false, IsFlipping: false } central && central.Type == type
        && central.State == KButton.States.Normal && ruler.TryTap(central.transform);

    /// <summary>From its first possible turn the next check of the reign's events brings the cataclysm.</summary>
    private static void ForceCataclysm()
    {
        var session = GameSession.Current;
        if (session.Turns >= CataclysmTurn && !session.Disasters.Cataclysm.IsActive)
            session.Disasters.Cataclysm.SafeZone = -200;
    }

    private static bool Touchable => SceneController.Instance is { TouchEnabled: true };

    private static bool MenuReady() =>
        Touchable && EngineScenes.FindObject("Campaign") is { ActiveInHierarchy: true } campaign
        && campaign.GetComponent<KButton>() is { } button && button.State == KButton.States.Normal;

    private static bool AudienceAtRest() =>
        Touchable && Gameplay.Instance?.RootControl is AudienceFactions && GameSession.Current.State == GameSession.States.Audience;

    private static bool WildfireShown() =>
        SceneController.Instance?.DialogsPool.Current is not null && GameSession.Current.Disasters.Cataclysm is { IsActive: true, IsPlague: false };

    /// <summary>The game as a returning player starts it: consent given and the tutorials done.</summary>
    private sealed class ReturningRuler : IGameBoot
    {
        public string FirstScene => GameBoot.FirstScene;

        public void Register()
        {
            GameBoot.Register();
            Player.RealPlayer.SkipTutorial();
            Player.RealPlayer.GDPRAccepted = true;
        }
    }
}
