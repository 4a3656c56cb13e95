using System.IO;
using System.Text;

namespace Valmora.Game.Tests.Data.Session;

/// <summary>A reign in the middle of play, written by hand, and the ways the tests read and write sessions.</summary>
internal static class SessionFixtures
{
    /// <summary>On the report screen at turn 42: a war and a plague running, two factions in trouble, one in jail.</summary>
    public static byte[] Reign(int money = 1234567) => new HandBuiltSession()
        .Head(state: 2, money, turns: 42, fee: -250000, spent: 9876543, plots: 2, reds: 3, security: true)
        .Ints(4, 1)
        .Ints(1001, 1005, 2003)
        .Text("Result.Колокол")
        .Faction(12, -1, 0, 1, 5)
        .Faction(15, -1, 1, 0, 14, (1, 2, false))
        .Faction(5, 4, 2, 0, 0)
        .Faction(3, -3, 0, 3, 2, (0, 0, true))
        .Faction(20, -9, 0, 0, 1, (2, 5, false))
        .Faction(0, -1, 0, 2, 0)
        .Disaster(0, true, -3f, 0)
        .Disaster(3, true, 0f, 1)
        .Tail(defeated: false, checkEvents: true, planned: 1002)
        .Count(2)
        .Result("Q.1001.Yes.Result", -100000, 45, 0, 1, 0, 0, -2, 0)
        .Result("Q.1005.No.Result", 50000, 47, 1, 1, 1, 1, 1, 1)
        .Count(13)
        .Value("Faction", 2, w => w.Write(1))
        .Value("Question", 2, w => w.Write(1005))
        .Value("Consul", 9, w => w.Write(true))
        .Value("Coin", 10, w => w.Write((byte)255))
        .Value("Ending", 1, w => w.Write("WarLost"))
        .Value("Speed", 0, w => w.Write(1.5f))
        .Value("Ratio", 3, w => w.Write(0.125))
        .Value("Seed", 4, w => w.Write(4000000000u))
        .Value("Where", 5, w => { w.Write(1f); w.Write(2f); w.Write(3f); })
        .Value("At", 6, w => { w.Write(-1f); w.Write(0.5f); })
        .Value("Turn", 7, w => { w.Write(4f); w.Write(1f); w.Write(2f); w.Write(3f); })
        .Value("Tint", 8, w => { w.Write(0.25f); w.Write(0.5f); w.Write(0.75f); w.Write(1f); })
        .Value("ReputationChanges0", 2, w => w.Write(-2))
        .Bytes;

    /// <summary>Reads into a new session made current first, as the start-up load does.</summary>
    public static GameSession Load(byte[] bytes)
    {
        var session = new GameSession();
        GameSession.Current = session;
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        session.Deserialize(reader);
        return session;
    }

    public static byte[] Save(GameSession session)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true))
            session.Serialize(writer);
        return stream.ToArray();
    }
}
