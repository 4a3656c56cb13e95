using System;
using Pellan;
using Valmora.Engine;
using Valmora.Game;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>
/// A seasoned player, written to the data folder before the first launch: long reigns behind them (so the castle
/// stands high), a purse of coins and consuls, a grown brokers' board, the hints done, and a long reign under way.
/// </summary>
internal static class MonkeyProfiles
{
    /// <summary>An isolated body: the launch's seed draws the numbers.</summary>
    public static void PlaceSeasoned(Play play)
    {
        var random = new Random(play.Options.Seed);
        MonkeyLaunch.RegisterStandIns();
        GameBoot.Register();
        var player = Player.RealPlayer;
        player.LoadFromFile();
        player.GDPRAccepted = true;
        player.SkipTutorial();
        var longest = random.Next(30, 300);
        player.LongestRule = longest;
        player.MaxTurnsInOneSession = longest;
        player.TotalTurns = longest * random.Next(3, 20);
        player.GamesPlayed = random.Next(5, 200);
        player.StarCoins = random.Next(0, 20_000);
        player.Consul = random.Next(0, 30);
        player.BrokerLevel = random.Next(0, BrokersBoard.Levels.Length + 3);
        player.BrokerIncome = random.Next(0, BrokersBoard.GetLevel(player.BrokerLevel).Capacity);
        player.BrokerLastUse = player.SafeUtcNow - TimeSpan.FromHours(random.Next(0, 48));
        player.SaveToFile(force: true);

        var session = new GameSession { State = GameSession.States.Audience };
        session.Money = random.Next(100_000, 30_000_000);
        session.Turns = random.Next(1, longest + 30);
        for (var id = 0; id < session.Factions.Length; id++)
        {
            session.Factions[id].Reputation = random.Next(4, 17);
        }

        session.Save();
        Log.Info($"Seasoned profile: longest reign {longest}, {player.StarCoins} coins, brokers at level {player.BrokerLevel}, reign at turn {session.Turns}");
    }
}
