/*
 * Checks how GameSession reads and writes its binary form, using files that HandBuiltSession lays
 * out field by field. The first tests load the full reign of SessionFixtures and compare fields,
 * derived values and the saved bytes. The later ones load files of another version, which are
 * passed over without an error, and damaged files, which must raise InvalidDataException.
 * SessionFixtures.Load makes the new session current before reading, and the damage test relies on
 * this to inspect the session after a failed load.
 */
using System.IO;
using System.Linq;
using System.Numerics;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

public sealed class SessionFileTests
{
    private static readonly string[] OtherVersions = ["0.9", "1.1", ""];

    [Fact]
    public void A_hand_built_reign_loads_every_field_and_saves_back_to_the_same_bytes() => Isolated.Run(static _ =>
    {
        var bytes = SessionFixtures.Reign();
        var session = SessionFixtures.Load(bytes);

        Assert.Equal((GameSession.States.Report, 1234567, 42, -250000, 9876543, 2, 3, true),
            (session.State, session.Money, session.Turns, session.Fee, session.MoneySpend, session.PlotsCount, session.RedFactionsCount, session.SecurityBought));
        Assert.Equal([4, 1], session.LastAudienceFactions.Select(f => f.Id));
        // The file holds the ids 4 and 1; loading must turn them into the session's own faction
        // objects, not into copies with equal ids.
        Assert.Same(session.Factions.Army, session.LastAudienceFactions.Last());
        Assert.Equal([1001, 1005, 2003], session.RemovedQuestions);
        Assert.Equal("Result.Колокол", session.Mark);
        Assert.Equal([12, 15, 5, 3, 20, 0], Enumerable.Range(0, 6).Select(id => session.Factions[id].Reputation));
        Assert.True(session.Factions.People.InJail);
        // The saved jailed value is 4 while the reputation is 5, so a mix-up of the two fields
        // would show.
        Assert.Equal((4, 2), (session.Factions.People.Jailed, session.Factions.People.JailedCounter));
        Assert.Equal((false, false, 1002), (session.Defeated, !session.NeedToCheckEvents, session.PlannedQuesionId));
        Assert.Equal([45, 47], session.AnswerResults.Select(r => r.InvokeTurn));
        Assert.Equal([0, 1, 0, 0, -2, 0], session.AnswerResults[0].Reputation!);

        // Comparing the whole file also covers what is not asserted above, such as the factions'
        // warnings and passion or the costs of the results.
        Assert.Equal(bytes, SessionFixtures.Save(session));
    });

    [Fact]
    public void Disorders_and_disasters_take_their_fixed_values_from_their_type_and_the_rest_from_the_file() => Isolated.Run(static _ =>
    {
        var session = SessionFixtures.Load(SessionFixtures.Reign());

        // The file stores just type 1, two turns and a false flag for this disorder; the id, key,
        // sound and aftermath follow from the type.
        var plot = session.Factions.Army.ActiveDisorder!;
        Assert.Equal((Disorder.Types.Plot, 2000, "Delation", "Audio/SFX/event_conspiracy", Disorder.Types.Revolution, 2, false),
            (plot.Type, plot.Id, plot.KeyName, plot.SfxPath, plot.Aftermath, plot.TurnsLeft, plot.DisorderHappend));
        var revolution = session.Factions.Elite.ActiveDisorder!;
        Assert.Equal((2002, "Revolution", "", null, 0, true), (revolution.Id, revolution.KeyName, revolution.SfxPath, revolution.Aftermath, revolution.TurnsLeft, revolution.DisorderHappend));
        Assert.True(session.Factions.Sages.ActiveDisorder!.ManualTrigger);
        Assert.Null(session.Factions.Clergy.ActiveDisorder);

        var (war, cataclysm) = (session.Disasters.War, session.Disasters.Cataclysm);
        // The disaster record has no field for the first turn or the spendings: the expected 42 is
        // the saved turn of the session, and 200000 is not in the file either.
        Assert.Equal((true, 42, -3f, 200000), (war.IsActive, war.FirstTurn, war.SafeZone, war.Spendings));
        Assert.Equal((true, 42, 3, true), (cataclysm.IsActive, cataclysm.FirstTurn, cataclysm.TurnsLeft, cataclysm.IsPlague));

        // The war is read after the factions, so the army's saved 15 stands; a new value is capped while it runs.
        Assert.Equal(15, session.Factions.Army.Reputation);
        session.Factions.Army.Reputation = 16;
        Assert.Equal(10, session.Factions.Army.Reputation);
    });

    [Fact]
    public void State_values_of_every_type_keep_their_order_and_payload() => Isolated.Run(static _ =>
    {
        var values = SessionFixtures.Load(SessionFixtures.Reign()).StateValues;

        Assert.Equal(["Faction", "Question", "Consul", "Coin", "Ending", "Speed", "Ratio", "Seed", "Where", "At", "Turn", "Tint", "ReputationChanges0"], values.Keys);
        // The file stores the quaternion as 4, 1, 2, 3, with W in front, while the constructor
        // here takes X, Y, Z, W. The casts and suffixes give each expected value the type it has
        // in the file.
        object?[] expected = [1, 1005, true, (byte)255, "WarLost", 1.5f, 0.125, 4000000000u, new Vector3(1, 2, 3), new Vector2(-1, 0.5f),
            new Quaternion(1, 2, 3, 4), new Color(0.25f, 0.5f, 0.75f, 1f), -2];
        Assert.Equal(expected, values.Values.Select(v => v.Value));
    });

    [Fact]
    public void A_session_without_state_values_writes_a_count_of_zero() => Isolated.Run(static _ =>
    {
        var bytes = SessionFixtures.Save(new GameSession());

        // With no entries behind it, the value count is the last field, so its four bytes end the
        // file.
        Assert.Equal([0, 0, 0, 0], bytes[^4..]);
        Assert.Empty(SessionFixtures.Load(bytes).StateValues);
    });

    [Fact]
    public void A_file_of_another_version_is_read_no_further_and_leaves_a_new_session() => Isolated.Run(static _ =>
    {
        foreach (var version in OtherVersions)
        {
            // The state, money, turns and fee written here differ from those of a new session, so
            // reading on past the version would show in the comparison below.
            var bytes = new HandBuiltSession(version).Head(2, 5, 60, -7, 8, 0, 0, true).Bytes;
            var session = SessionFixtures.Load(bytes);

            Assert.Equal((GameSession.States.MainMenu, 0, GameConst.STARTING_MONEY, 1), (session.State, session.Fee, session.Money, session.Turns));
        }
    });

    [Fact]
    public void Values_the_file_cannot_hold_are_read_errors_that_leave_the_defaults() => Isolated.Run(static _ =>
    {
        // Both entries are well formed and differ in their payload, so the repeated key is the one
        // fault.
        var twice = new (string, byte, System.Action<BinaryWriter>)[] { ("Coin", 10, w => w.Write((byte)1)), ("Coin", 10, w => w.Write((byte)2)) };
        // Each file has a single fault, named by its text so that a failing case can be told from
        // the others. The oversized counts are followed by no entries at all.
        var damaged = new (string What, byte[] Bytes)[]
        {
            ("a queue naming faction 6", Complete(queue: [6]).Bytes),
            ("a queue naming faction -1", Complete(queue: [-1]).Bytes),
            ("a disorder of type 7", Complete(disorder: 7).Bytes),
            ("a key stored twice", Complete(values: twice).Bytes),
            ("a queue count beyond the file", Head().Count(int.MaxValue).Bytes),
            ("a negative queue count", Head().Count(-5).Bytes),
            ("a result count beyond the file", Complete(stopAtResults: true).Count(int.MaxValue).Bytes),
            ("a value count beyond the file", Complete(stopAtResults: true).Count(0).Count(1 << 30).Bytes),
            ("random bytes where the version stands", new HandBuiltSession("\u0007\uFFFDx").Head(2, 5, 60, -7, 8, 0, 0, true).Bytes),
        };
        // The same small file without a fault must load first; otherwise the errors below could
        // come from Complete itself.
        Assert.Equal(7, SessionFixtures.Load(Complete().Bytes).Factions.Clergy.Reputation);
        foreach (var (what, bytes) in damaged)
        {
            var error = Record.Exception(() => SessionFixtures.Load(bytes));
            Assert.True(error is InvalidDataException, $"{what}: {error}");
            // Load throws before it can return its session, but it had already made it current, so
            // the half-read one is examined here. Turns must be 1 although the file says 2 or 60,
            // and the removed question 9 must not have been kept.
            var session = GameSession.Current;
            Assert.True((GameSession.States.MainMenu, 1, 0) == (session.State, session.Turns, session.RemovedQuestions.Count), what);
        }
    });

    /// <summary>
    /// The integers 1 to 6 are all different, so the fields stay distinguishable.
    /// </summary>
    private static HandBuiltSession Head() => new HandBuiltSession().Head(0, 1, 2, 3, 4, 5, 6, false);

    /// <summary>A whole, small session file with one fault put in where asked.</summary>
    private static HandBuiltSession Complete(int[]? queue = null, byte? disorder = null, (string, byte, System.Action<BinaryWriter>)[]? values = null, bool stopAtResults = false)
    {
        // Ints(9) is a list of one removed question with the id 9, not nine entries.
        var file = Head().Ints(queue ?? []).Ints(9).Text("M");
        for (var id = 0; id < 6; id++)
            file.Faction(7, -1, 0, 0, 0, id == 0 && disorder is { } type ? (type, 1, false) : null);
        file.Disaster(0, false, 0, 0).Disaster(5, false, 0, 0).Tail(false, false, 0);
        // Stopping before the result count lets the caller write its own counts from there on.
        if (stopAtResults)
            return file;
        file.Count(0).Count(values?.Length ?? 0);
        foreach (var (key, type, payload) in values ?? [])
            file.Value(key, type, payload);
        return file;
    }
}
