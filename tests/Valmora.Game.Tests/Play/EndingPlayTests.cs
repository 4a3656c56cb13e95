using System;
using System.IO;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Playthrough;

public sealed class EndingPlayTests
{
    /// <summary>Each ending and the start of the name of its picture on the result screen.</summary>
    public static TheoryData<string, string> Endings => new()
    {
        { "RedZone", "RedZonePeople" },
        { "NotEnoughMoney", "NoMoney" },
        { "WarLost", "WarLost" },
        { "AssassinationAttempt", "Assassination" },
        { "TooPowerfullFaction", "OverpoweredElite" },
    };

    /// <summary>
    /// A reign one answer from its end: the player hears a faction, takes the answer that tips it over, and taps on
    /// through whatever comes to the result screen of that ending; "again" there starts a fresh reign at its audience.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_reign_tipped_over_by_an_answer_reaches_its_result_screen_and_another_reign_begins(string ending, string picture)
    {
        var folder = DataFolders.Create();
        File.WriteAllLines(Path.Combine(folder, "case.txt"), [ending, picture]);
        Isolated.Run(static play =>
        {
            var ending = File.ReadAllLines(Path.Combine(Application.StorageFolder, "case.txt"));
            var (brink, tile, tipping) = Brink(ending[0]);
            play.BootAudience(brink);

            play.Answer(tile, tipping)
                .PlayUntil(Reign.AtResult, "the result screen", "ContinueButton", "OkButton", "CloseButton", "NoButton", "RedButton");
            Assert.StartsWith(ending[1], Valmora.Engine.Scenes.FindComponent<ResultControl>()!.Ending, StringComparison.Ordinal);

            play.PlayUntil(Reign.AtAudience, "a fresh audience", "AgainButton", "OkButton", "ContinueButton");
            var fresh = GameSession.Current;
            Assert.Equal((1, GameConst.STARTING_REPUTATION, GameConst.STARTING_REPUTATION), (fresh.Turns, fresh.Factions.Elite.Reputation, fresh.Factions.Army.Reputation));
            Assert.False(fresh.Disasters.War.IsActive);
        }, new PlayOptions { DataFolder = folder });
    }

    /// <summary>The placed reign, the tile to hear and the answer that ends it.</summary>
    private static (Action<GameSession> Reign, string Tile, Func<Answer, bool> Tipping) Brink(string ending) => ending switch
    {
        "RedZone" => (static s =>
        {
            s.Money = 5_000_000;
            s.Factions.People.Reputation = 1;
            s.Factions.People.ActiveDisorder = new Disorder(Disorder.Types.Revolution) { TurnsLeft = 1 };
        }, "Army", static a => a.Reputation[People] <= 0),
        "NotEnoughMoney" => (static s => s.Money = 1, "Army", static a => a.Cost > 0),
        "WarLost" => (static s =>
        {
            s.Money = 5_000_000;
            s.Disasters.War.IsActive = true;
            s.Factions.Army.Reputation = 1;
        }, "Army", static a => a.Reputation[Army] < 0),
        "AssassinationAttempt" => (static s =>
        {
            s.Money = 5_000_000;
            s.Factions.Rascals.Reputation = GameConst.REPUTATION_SAFE_ZONE;
            s.Factions.Rascals.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
        }, "Rascals", static a => a.Reputation[Rascals] < 0),
        _ => (static s =>
        {
            s.Money = 5_000_000;
            s.Factions.Elite.Reputation = GameConst.REPUTATION_MAX_TWICE - 1;
        }, "Nobles", static a => a.Reputation[Elite] > 0),
    };

    private const int Army = 1;
    private const int People = 2;
    private const int Elite = 3;
    private const int Rascals = 5;
}
