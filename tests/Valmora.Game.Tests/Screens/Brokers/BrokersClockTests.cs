/*
 * Checks what the broker board earns between two launches of the game. The first launch opens the
 * board and saves the profile; the second starts at another time on the same data folder, so the
 * saved file is all that links them. One test moves the clock an hour forward, the other five
 * hours back.
 */
using System;
using System.IO;
using Pellan;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Brokers;

/// <summary>Launches on one data folder with the wall clock moved between them, as a player quitting and coming back does.</summary>
public sealed class BrokersClockTests
{
    private static readonly DateTimeOffset Quit = new(2025, 3, 1, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void The_brokers_earn_while_the_game_is_closed() => WithFolder(folder =>
    {
        Isolated.Run(static play => OpenAndQuit(play), Options(folder, Quit));

        Isolated.Run(
            static play =>
            {
                var board = play.WithGame().OpenBoard();
                // One hour at 25 a second is 90,000; the seconds spent with the board open in both
                // launches may add up to three payments.
                Assert.InRange(board.Income, 90_000, 90_000 + 75);
                play.Later(TimeSpan.FromHours(2));
                Assert.Equal(200_000, board.Income);
            },
            Options(folder, Quit.AddHours(1)));
    });

    [Fact]
    public void Setting_the_system_clock_back_earns_nothing_and_collecting_still_works() => WithFolder(folder =>
    {
        Isolated.Run(static play => OpenAndQuit(play), Options(folder, Quit));

        Isolated.Run(
            static play =>
            {
                var board = play.WithGame().OpenBoard();
                var lastUse = Player.RealPlayer.BrokerLastUse;
                var shown = board.Income;
                // The clock now reads 4:00, before the last use at 9:00, so only the few seconds
                // earned in the first launch show.
                Assert.InRange(shown, 25, 75);

                // Four hours on it is 8:00, still short of the time of quitting, so the income
                // must not move.
                play.Later(TimeSpan.FromHours(4));
                Assert.Equal(shown, board.Income);

                var money = BoardStage.Money;
                play.Tap("CollectButton").Wait(2f);
                Assert.Equal(money + shown, BoardStage.Money);
                // Collecting moves the last use on by the seconds paid for, such as 50 / 25 = 2,
                // and does not pull it back to the clock's earlier time.
                Assert.Equal(lastUse.AddSeconds(shown / 25), Player.RealPlayer.BrokerLastUse, TimeSpan.FromSeconds(1));
                Assert.Equal(0, board.Income);
            },
            Options(folder, Quit.AddHours(-5)));
    });

    /// <summary>Opens the board for two seconds and saves the profile, as the quit sequence does.</summary>
    private static void OpenAndQuit(Play play)
    {
        play.WithGame().OpenBoard();
        play.Wait(0.5f);
        Player.RealPlayer.SaveToFile(force: true);
    }

    private static PlayOptions Options(string folder, DateTimeOffset start) => new() { DataFolder = folder, StartTime = start };

    private static void WithFolder(Action<string> body)
    {
        // A new name for each call keeps tests that run side by side out of each other's profiles.
        var folder = Path.Combine(Path.GetTempPath(), "valmora-brokers-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            body(folder);
        }
        finally
        {
            // Runs after a failed assertion too, so no profile is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
