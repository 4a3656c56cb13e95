/*
 * Tests a faction's reputation limits, jailing, warnings and question pools through the current
 * GameSession. RecordingRecords collects the achievement and statistics calls as text lines, so a
 * test can count them. The pool test writes its own small database into the resources folder
 * before reading a question, and the reputation theory hands its values to the isolated run
 * through a file, written by Case.Write and read by Case.Read.
 */
using System.IO;
using System.Linq;
using Valmora.Game.Tests.Data.Database;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

public sealed class FactionTests
{
    /// <summary>
    /// The army starts at 7, which is what a frozen case returns: in jail, requests for 12 or 6
    /// leave 7. Requests beyond the range still take effect in jail, so -3 gives 0 and 25 gives 20.
    /// War caps the army at 10, and that holds in jail too.
    /// </summary>
    [Theory]
    [InlineData(false, false, -3, 0)]
    [InlineData(false, false, 25, 20)]
    [InlineData(false, false, 12, 12)]
    [InlineData(true, false, -3, 0)]
    [InlineData(true, false, 25, 20)]
    [InlineData(true, false, 12, 7)]
    [InlineData(false, true, 15, 10)]
    [InlineData(false, true, 10, 10)]
    [InlineData(true, true, 15, 10)] // the war's cap comes before the jail's freeze
    [InlineData(true, true, 6, 7)]
    public void Reputation_is_clamped_frozen_in_jail_and_capped_for_the_army_in_war(bool jailed, bool war, int requested, int expected) =>
        Isolated.Run(static play =>
        {
            // A static lambda cannot capture the theory's parameters, so these locals of the same
            // names come from the case file.
            var (jailed, war, requested, expected) = Case.Read(play);
            var army = GameSession.Current.Factions.Army;
            // A count of 3 means in jail, -1 means free.
            army.Jailed = jailed ? 3 : -1;
            GameSession.Current.Disasters.War.IsActive = war;

            army.Reputation = requested;

            Assert.Equal(expected, army.Reputation);
        }, Case.Write(jailed, war, requested, expected));

    [Fact]
    public void After_the_war_the_army_rises_to_twenty_and_other_factions_are_never_capped() => Isolated.Run(static _ =>
    {
        var session = GameSession.Current;
        session.Disasters.War.IsActive = true;
        session.Factions.Clergy.Reputation = 18;
        session.Disasters.CompleteEvent(Disaster.Types.War);
        session.Factions.Army.Reputation = 20;

        // The clergy kept 18 while the war was on, above the army's cap of 10, and the army
        // reaches 20 once CompleteEvent has ended the war.
        Assert.Equal((18, 20), (session.Factions.Clergy.Reputation, session.Factions.Army.Reputation));
    });

    [Fact]
    public void Jailing_empties_the_last_audiences_only_when_they_hold_the_faction() => Isolated.Run(static _ =>
    {
        var records = RecordingRecords.Install();
        var session = GameSession.Current;
        var f = session.Factions;
        session.LastAudienceFactions.Enqueue(f.Clergy);
        session.LastAudienceFactions.Enqueue(f.People);
        f.Sages.ActiveDisorder = new Disorder(Disorder.Types.Plot);
        f.Sages.Reputation = 2;

        f.Sages.SetJailed();
        // The sages are not among the two queued factions, so the queue stays. The jailing itself
        // lifts the reputation from 2 to 5, sets the term to 6 and drops the active plot.
        Assert.Equal(2, session.LastAudienceFactions.Count);
        Assert.Equal((5, 6, 1, null), (f.Sages.Reputation, f.Sages.Jailed, f.Sages.JailedCounter, f.Sages.ActiveDisorder));
        session.LastAudienceFactions.Enqueue(f.Sages);
        // The people are in the queue, so all three entries go, not just theirs.
        f.People.SetJailed();
        Assert.Empty(session.LastAudienceFactions);
        session.LastAudienceFactions.Enqueue(f.Army);
        f.Army.SetJailed();
        Assert.Empty(session.LastAudienceFactions);

        // Each of the three jailings is recorded once, whether or not it emptied the queue.
        Assert.Equal(3, records.Lines.Count(l => l == "jail"));
        Assert.Equal(3, records.Lines.Count(l => l == "Punisher +1"));
    });

    [Fact]
    public void The_third_warning_advances_the_traitor_achievement_once() => Isolated.Run(static _ =>
    {
        var records = RecordingRecords.Install();
        var rascals = GameSession.Current.Factions.Rascals;
        // Only the step to 3 adds a line; going on to 4 adds none.
        for (var warnings = 1; warnings <= 4; warnings++)
            rascals.Warnings = warnings;

        Assert.Equal(["Traitor +1"], records.Lines);
    });

    [Fact]
    public void Display_positions_map_to_faction_ids() => Isolated.Run(static _ =>
    {
        var factions = GameSession.Current.Factions;
        Assert.Equal(["Elite", "Clergy", "People", "Army", "Sages", "Rascals"], Enumerable.Range(0, 6).Select(p => factions.Ordered(p).KeyName));
        // PositionOf is the inverse of Ordered: the army stands at index 3 of the list above.
        Assert.Equal(3, Factions.PositionOf(factions.Army.Id));
        Assert.Equal("Sages", factions.Sages.Name);
    });

    [Fact]
    public void A_pool_skips_questions_drawn_before_a_reload_and_refills_once_all_are_drawn() => Isolated.Run(static play =>
    {
        File.WriteAllBytes(Path.Combine(play.Host.ResourcesFolder, DataBase.NAME), new HandBuiltDatabase(4, 6)
            .Question(1, "A", 0, 0, Plain, Plain).Question(2, "B", 0, 0, Plain, Plain).Question(3, "C", 0, 0, Plain, Plain)
            .Question(4, "Hidden", 0, 0, Plain, Plain, hidden: true).Question(5, "Plot", 0, 1, Plain, Plain, hidden: true)
            .Question(6, "Other", 1, 0, Plain, Plain).Bytes);
        var session = GameSession.Current;
        // Of these ids, 2 is a clergy question, 6 belongs to another faction and 9 is not in the
        // database.
        session.RemovedQuestions.AddRange([2, 6, 9]);
        var clergy = session.Factions.Clergy;

        Assert.Equal([1, 3], clergy.Questions.Select(q => q.Id));
        // Building the pool used up id 2 and left the ids that are not the clergy's. It happens on
        // the first read of Questions, so this check must follow it.
        Assert.Equal([6, 9], session.RemovedQuestions);
        Assert.Equal([5], clergy.PlotQuestions.Select(q => q.Id));

        clergy.Questions.Clear();
        session.RemovedQuestions.AddRange([1, 2, 3]);
        // Reading changes state here, so the two reads are not the same check. The first finds all
        // three questions drawn, uses up their ids and returns an empty pool; the second, with no
        // ids left to skip, refills it.
        Assert.Empty(clergy.Questions);
        Assert.Equal([1, 2, 3], clergy.Questions.Select(q => q.Id));
        Assert.Equal([6, 9], session.RemovedQuestions);
    }, new PlayOptions { ResourcesFolder = DataFolders.Create() });

    private static void Plain(HandBuiltDatabase answer) => answer.Plain("Game.YesAnswer", 0);

    /// <summary>Carries a case's values into the fresh load context through its data folder.</summary>
    private static class Case
    {
        public static PlayOptions Write(params object[] values)
        {
            var folder = DataFolders.Create();
            // A case is stored as one line such as "True False -3 0"; Read splits it at the spaces
            // and relies on this order.
            File.WriteAllText(Path.Combine(folder, "case"), string.Join(' ', values));
            return new PlayOptions { DataFolder = folder };
        }

        public static (bool, bool, int, int) Read(Play play)
        {
            var v = File.ReadAllText(Path.Combine(play.DataFolder, "case")).Split(' ');
            return (bool.Parse(v[0]), bool.Parse(v[1]), int.Parse(v[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(v[3], System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
