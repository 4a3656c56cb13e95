/*
 * Stores a reign as one flat binary record and restores it from the same layout. Position alone
 * tells the fields apart, so ReadBody and its helpers must mirror the order and width of what
 * Serialize writes; a change to one side needs the same change to the other. Reading starts from
 * defaults, checks the version, then fills the session in place, and a failure on the way resets
 * it and throws.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Valmora.Game;

public sealed partial class GameSession : ISerializable
{
    /// <summary>Writes the session file; the open root screen stores its values just before they are written.</summary>
    public void Serialize(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.Write(GameConst.VERSION);
        WriteTreasury(writer);
        // A queue enumerates from its front, so the ids are stored in the order in which QueueOf
        // enqueues them again.
        WriteIds(writer, [.. LastAudienceFactions], f => f.Id);
        WriteIds(writer, RemovedQuestions, id => id);
        writer.Write(Mark);
        Factions.Serialize(writer);
        Disasters.Serialize(writer);
        writer.Write(Defeated);
        writer.Write(NeedToCheckEvents);
        writer.Write(PlannedQuesionId);
        writer.Write(AnswerResults.Count);
        foreach (var result in AnswerResults)
            result.Serialize(writer);
        // Runs after the other fields are written, so of what the screen stores here only the
        // state values reach this file.
        Screens?.RootControl?.SaveState(this);
        WriteStateValues(writer);
    }

    /// <summary>
    /// Reads a session file into this session from its defaults. A file of another version is left unread and
    /// counts as read. A failed read leaves the defaults behind, so nothing of a damaged file survives.
    /// </summary>
    /// <exception cref="InvalidDataException">The file ends early or holds a value that cannot be read.</exception>
    public void Deserialize(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        // The readers append to RemovedQuestions, AnswerResults and StateValues, so leftovers of
        // an earlier reign would mix with the stored entries.
        SetDefaults();
        try
        {
            var version = reader.ReadString();
            if (version == GameConst.VERSION)
                ReadBody(reader);
            else
                OtherVersion(version);
        }
        catch (Exception e) when (e is IOException or FormatException or InvalidDataException)
        {
            // ReadBody may have stopped halfway, with the money read but the factions still
            // missing, for example. A file that ends early lands here too, since
            // EndOfStreamException is an IOException.
            SetDefaults();
            throw new InvalidDataException($"The session file is damaged: {e.Message}", e);
        }
        catch
        {
            SetDefaults();
            throw;
        }
    }

    /// <summary>
    /// A version of another build (digits and dots, or none) leaves the reign unread; anything else in its place
    /// is damage, so the store falls back to the backup instead of dropping the reign.
    /// </summary>
    private static void OtherVersion(string version)
    {
        // "0.9" passes and is only logged, while "1.0b" throws and is reported as damage.
        if (!version.All(c => char.IsAsciiDigit(c) || c == '.'))
            throw new InvalidDataException("The session file begins with no version");
        Valmora.Engine.Log.Warning($"The session file is of version '{version}', which this game does not read: a new reign begins");
    }

    private void WriteTreasury(BinaryWriter writer)
    {
        writer.Write((byte)State);
        writer.Write(_money);
        writer.Write(_turns);
        writer.Write(_fee);
        writer.Write(_moneySpend);
        writer.Write(PlotsCount);
        writer.Write(RedFactionsCount);
        writer.Write(SecurityBought);
    }

    private static void WriteIds<T>(BinaryWriter writer, IReadOnlyCollection<T> items, Func<T, int> id)
    {
        // The count goes first because ReadIds sizes its array from it; three ids take 16 bytes.
        writer.Write(items.Count);
        foreach (var item in items)
            writer.Write(id(item));
    }

    private void WriteStateValues(BinaryWriter writer)
    {
        writer.Write(StateValues.Count);
        foreach (var (key, value) in StateValues)
        {
            writer.Write(key);
            value.Serialize(writer);
        }
    }

    private void ReadBody(BinaryReader reader)
    {
        ReadTreasury(reader);
        // Kept as plain numbers until the factions they refer to have been read.
        var audience = ReadIds(reader);
        RemovedQuestions.AddRange(ReadIds(reader));
        Mark = reader.ReadString();
        // A stored reputation is read before the jail countdown, and a jailed faction refuses a
        // new one. Fresh factions start with a countdown of -1, so the stored value is taken.
        _factions = new Factions();
        _factions.Deserialize(reader);
        _disasters = new Disasters();
        // Activating a disaster sets its FirstTurn from the current session's turns, which is why
        // the turn count is read earlier.
        _disasters.Deserialize(reader);
        // The queue must hold the faction objects just created, because SetJailed looks for its
        // own instance in it.
        LastAudienceFactions = QueueOf(audience);
        Defeated = reader.ReadBoolean();
        NeedToCheckEvents = reader.ReadBoolean();
        PlannedQuesionId = reader.ReadInt32();
        ReadAnswerResults(reader);
        ReadStateValues(reader);
    }

    private void ReadTreasury(BinaryReader reader)
    {
        State = (States)reader.ReadByte();
        // Money, turns, fee and spending go straight into their fields, as they were written,
        // without passing through a property setter.
        _money = reader.ReadInt32();
        _turns = reader.ReadInt32();
        _fee = reader.ReadInt32();
        _moneySpend = reader.ReadInt32();
        PlotsCount = reader.ReadInt32();
        RedFactionsCount = reader.ReadInt32();
        SecurityBought = reader.ReadBoolean();
    }

    private static int[] ReadIds(BinaryReader reader)
    {
        var ids = new int[SessionCounts.Read(reader, sizeof(int))];
        for (var i = 0; i < ids.Length; i++)
            ids[i] = reader.ReadInt32();
        return ids;
    }

    private Queue<Faction> QueueOf(int[] ids)
    {
        var queue = new Queue<Faction>(ids.Length);
        foreach (var id in ids)
        {
            // An id such as -1 would otherwise fail as an array index error, which Deserialize
            // rethrows unchanged instead of reporting a damaged file.
            if (id is < 0 or >= AnswerResult.FactionCount)
                throw new InvalidDataException($"The last audiences name the faction {id}, which does not exist.");
            queue.Enqueue(Factions[id]);
        }

        return queue;
    }

    private void ReadAnswerResults(BinaryReader reader)
    {
        var count = SessionCounts.Read(reader, SessionCounts.LeastAnswerResult);
        for (var i = 0; i < count; i++)
            AnswerResults.Add(AnswerResult.Deserialize(reader));
    }

    private void ReadStateValues(BinaryReader reader)
    {
        var count = SessionCounts.Read(reader, SessionCounts.LeastStateValue);
        for (var i = 0; i < count; i++)
        {
            var key = reader.ReadString();
            // The value is read from the stream before TryAdd looks at the key. A repeated key
            // rejects the whole file rather than letting one entry win.
            if (!StateValues.TryAdd(key, new SerializableValue(reader)))
                throw new InvalidDataException($"The state value '{key}' is stored twice.");
        }
    }
}
