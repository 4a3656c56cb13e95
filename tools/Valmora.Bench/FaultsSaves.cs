using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pellan;
using Valmora.Engine;
using Valmora.Game;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>The figures of a reign that a reload must bring back; BrokerMoney is added to the money by the load.</summary>
internal sealed record ReignFigures(GameSession.States State, int Money, int Turns, int Fee)
{
    public bool SameNumbers(ReignFigures other) => Money == other.Money && Turns == other.Turns && Fee == other.Fee;

    public override string ToString() => $"{State} money {Money} turn {Turns} fee {Fee}";
}

/// <summary>The lifetime figures of a profile that a reload must bring back.</summary>
internal sealed record ProfileFigures(int Turns, int Answers, bool Consent)
{
    public override string ToString() => $"turns {Turns} answers {Answers} consent {Consent}";
}

/// <summary>
/// The two save files with their backup and temporary companions, as bytes, and what the game's own readers make
/// of each: figures for a copy that reads, none for one that is missing or damaged.
/// </summary>
internal sealed class FaultsSaves
{
    public const string Session = GameSession.FILE_NAME;
    public const string Profile = Pellan.Player.FILE_NAME;

    public static readonly string[] Names =
    [
        "session.dat", "session_old.dat", "session_tmp.dat", "player.dat", "player_old.dat", "player_tmp.dat",
    ];

    private readonly Dictionary<string, byte[]?> _files;

    // The session's factions take their names from the text tables, so the readers need a world of their own:
    // an empty headless one on the resources beside this tool, with a folder it never writes to.
    private static readonly Lazy<World> Reader = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("valmora-faults-reader-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, true);
        return new World(new HeadlessHost(new PlayOptions { DataFolder = folder }));
    });

    private FaultsSaves(Dictionary<string, byte[]?> files) => _files = files;

    public static FaultsSaves Read(string folder) =>
        new(Names.ToDictionary(n => n, n => File.Exists(Path.Combine(folder, n)) ? File.ReadAllBytes(Path.Combine(folder, n)) : null));

    public byte[]? this[string name] => _files[name];

    public bool Exists(string name) => _files[name] is not null;

    public ReignFigures? Reign(string name) => ReadReign(_files[name]);

    public ProfileFigures? Player(string name) => ReadProfile(_files[name]);

    /// <summary>Copies a reload may come back to: the current one, the backup, and a finished temporary one when no current one is left.</summary>
    public IEnumerable<ReignFigures> ReignCandidates() => Candidates(Session, Reign);

    public IEnumerable<ProfileFigures> ProfileCandidates() => Candidates(Profile, Player);

    /// <summary>The copy the game reads first: the current one when it reads, else the backup.</summary>
    public ReignFigures? ReignToLoad() => Reign($"{Session}.dat") ?? Reign($"{Session}_old.dat");

    public ProfileFigures? ProfileToLoad() => Player($"{Profile}.dat") ?? Player($"{Profile}_old.dat");

    public void SaveTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in _files)
        {
            if (bytes is not null)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    public static ReignFigures? ReadReign(byte[]? bytes)
    {
        if (bytes is null)
            return null;
        _ = Reader.Value;
        var session = new GameSession();
        if (!TryRead(session, bytes))
            return null;
        var broker = session.TryGetValue("BrokerMoney", out int earned) ? earned : 0;
        return new ReignFigures(session.State, session.Money + broker, session.Turns, session.Fee);
    }

    public static ProfileFigures? ReadProfile(byte[]? bytes)
    {
        if (bytes is null)
            return null;
        var tree = new DataTree();
        if (!TryRead(tree, bytes))
            return null;
        return new ProfileFigures(
            Get(tree.GetInt32, ProfileKeys.Turns, 0),
            Get(tree.GetInt32, ProfileKeys.YesAnswers, 0) + Get(tree.GetInt32, ProfileKeys.NoAnswers, 0),
            Get(tree.GetBoolean, ProfileKeys.GDPRAccepted, false));
    }

    // As the profile reads: a key stored with another type reads as its default.
    private static T Get<T>(Func<string, T, T> get, string key, T defaultValue)
    {
        try
        {
            return get(key, defaultValue);
        }
        catch (InvalidCastException)
        {
            return defaultValue;
        }
    }

    private IEnumerable<T> Candidates<T>(string name, Func<string, T?> read)
        where T : class
    {
        var current = read($"{name}.dat");
        if (current is not null)
            yield return current;
        if (read($"{name}_old.dat") is { } old)
            yield return old;
        if (!Exists($"{name}.dat") && read($"{name}_tmp.dat") is { } temp)
            yield return temp;
    }

    // As the store reads: a file of nothing but zero bytes is damage whatever the reader would make of it.
    private static bool TryRead(ISerializable target, byte[] bytes)
    {
        if (bytes.Length > 0 && !bytes.AsSpan().ContainsAnyExcept((byte)0))
            return false;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            target.Deserialize(reader);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }
}
