/*
 * Builds a session file in memory by appending fields one after another, each method returning the
 * builder so that calls chain. Nothing seeks back or checks the order, so the order of calls is
 * the order in the file: version, head, audience queue, removed questions, mark, six factions, two
 * disasters, tail, then the counted results and the counted values. That freedom also lets a test
 * write a file with a wrong count or a missing end.
 */
using System;
using System.IO;
using System.Text;

namespace Valmora.Game.Tests.Data.Session;

/// <summary>
/// Writes session files field by field from the layout's tables, independent of the game's own writer, so the
/// tests compare the game against the format and not against itself.
/// </summary>
internal sealed class HandBuiltSession
{
    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _out;

    public HandBuiltSession(string version = "1.0")
    {
        // Strings go out as UTF-8 behind a length counted in bytes: "Result.Колокол" has 14
        // characters but a length of 7 + 14 = 21.
        _out = new BinaryWriter(_bytes, new UTF8Encoding(false));
        _out.Write(version);
    }

    public byte[] Bytes => _bytes.ToArray();

    public HandBuiltSession Head(byte state, int money, int turns, int fee, int spent, int plots, int reds, bool security)
    {
        _out.Write(state);
        foreach (var value in new[] { money, turns, fee, spent, plots, reds })
            _out.Write(value);
        _out.Write(security);
        return this;
    }

    /// <summary>
    /// Puts the number of values in front of them, so an empty call still writes a zero count.
    /// </summary>
    public HandBuiltSession Ints(params int[] values)
    {
        _out.Write(values.Length);
        foreach (var value in values)
            _out.Write(value);
        return this;
    }

    public HandBuiltSession Text(string text)
    {
        _out.Write(text);
        return this;
    }

    /// <summary>
    /// The flag after the five integers tells the reader whether a disorder follows: a faction
    /// takes 21 bytes without one and 27 with one.
    /// </summary>
    public HandBuiltSession Faction(int reputation, int jailed, int counter, int warnings, int passion, (byte Type, int Turns, bool Happened)? disorder = null)
    {
        foreach (var value in new[] { reputation, jailed, counter, warnings, passion })
            _out.Write(value);
        _out.Write(disorder is not null);
        if (disorder is { } d)
        {
            _out.Write(d.Type);
            _out.Write(d.Turns);
            _out.Write(d.Happened);
        }

        return this;
    }

    public HandBuiltSession Disaster(int turnsLeft, bool active, float safeZone, short parameter)
    {
        _out.Write(turnsLeft);
        _out.Write(active);
        _out.Write(safeZone);
        _out.Write(parameter);
        return this;
    }

    public HandBuiltSession Tail(bool defeated, bool checkEvents, int planned)
    {
        _out.Write(defeated);
        _out.Write(checkEvents);
        _out.Write(planned);
        return this;
    }

    /// <summary>
    /// Writes a bare number, unlike Ints, so the caller must append that many entries itself or
    /// leave the file deliberately short.
    /// </summary>
    public HandBuiltSession Count(int count)
    {
        _out.Write(count);
        return this;
    }

    /// <summary>
    /// The reputation changes carry no count, so the caller has to pass one for each of the six
    /// factions.
    /// </summary>
    public HandBuiltSession Result(string text, int cost, int turn, params int[] reputation)
    {
        _out.Write(text);
        _out.Write(cost);
        _out.Write(turn);
        foreach (var change in reputation)
            _out.Write(change);
        return this;
    }

    /// <summary>A key, the type byte and the payload given as raw little-endian values.</summary>
    public HandBuiltSession Value(string key, byte type, Action<BinaryWriter> payload)
    {
        _out.Write(key);
        _out.Write(type);
        payload(_out);
        return this;
    }
}
