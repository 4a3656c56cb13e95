using System;
using System.Linq;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Brokers;

/// <summary>A launch with what the meta screens stand on: a storage folder, the English texts, a loaded profile and a scene controller.</summary>
internal static class BoardStage
{
    public static Play WithGame(this Play play)
    {
        NativeFolder.Install();
        EnglishTexts.Ensure();

        Player.RealPlayer.LoadFromFile();
        // The board's own first-time hints would take the taps these tests make.
        Player.RealPlayer.SkipTutorial();
        _ = SceneController.Instance;
        return play.Step();
    }

    /// <summary>Builds the board as the central button does, and lets its opening end.</summary>
    public static BrokersBoard OpenBoard(this Play play)
    {
        var board = new SceneObject("BrokersBoard").AddComponent<BrokersBoard>();
        board.Load();
        play.Wait(1.5f);
        return board;
    }

    /// <summary>Moves the wall clock on and runs a frame, so the board's next once-a-second step reads the new time.</summary>
    public static Play Later(this Play play, TimeSpan span)
    {
        play.Host.Clock.Advance(span);
        return play.Wait(1.1f);
    }

    /// <summary>Coins now flying to a counter: the reward animation's sprites at the scene root.</summary>
    public static int CoinsInFlight => Valmora.Engine.Scenes.Active.Roots.Count(o => o.Name is "m0" or "m1" or "m2" or "m3" or "m4");

    public static int Money => GameSession.Current.Money;
}
