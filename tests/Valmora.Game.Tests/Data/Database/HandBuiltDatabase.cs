/*
 * Builds database bytes for the tests through chained calls. The constructor writes the header,
 * and each Question call then appends a question, running its two callbacks against the same
 * stream to write the answers in place. Calls therefore have to follow the file's order, and an
 * answer is complete only after NoResult or Result.
 */
using System;
using System.IO;
using System.Text;

namespace Valmora.Game.Tests.Data.Database;

/// <summary>
/// Writes database files field by field from the layout's tables, independent of the game's own writer, so the
/// tests compare the game against the format and not against itself.
/// </summary>
internal sealed class HandBuiltDatabase
{
    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _out;
    private readonly int _version;

    /// <summary>
    /// The count is written up front and isn't compared with the number of Question calls, so the
    /// caller must keep them equal for a valid file. The flag moves the count from byte 8 to byte 9
    /// in versions above 3.
    /// </summary>
    public HandBuiltDatabase(int version, int count, bool flag = false, int headerWord = 0)
    {
        _out = new BinaryWriter(_bytes, new UTF8Encoding(false));
        _version = version;
        _out.Write(version);
        if (version > 3)
            _out.Write(flag);
        _out.Write(headerWord);
        _out.Write(count);
    }

    public byte[] Bytes => _bytes.ToArray();

    public HandBuiltDatabase Question(int id, string text, int faction, int type, Action<HandBuiltDatabase> yes, Action<HandBuiltDatabase> no, bool hidden = false, int person = 0)
    {
        _out.Write(id);
        _out.Write(text);
        _out.Write(faction);
        _out.Write(type);
        // Yes comes before no, and the hidden mark and person follow both answers.
        yes(this);
        no(this);
        _out.Write(hidden);
        _out.Write(person);
        return this;
    }

    /// <summary>An answer up to its result; follow with <see cref="NoResult"/> or <see cref="Result"/>.</summary>
    public HandBuiltDatabase Answer(string text, string mark, int cost, int[] rep, bool video, int next, float nextChance, string fun, int reserved = 0)
    {
        _out.Write(text);
        _out.Write(mark);
        _out.Write(cost);
        // No length is written for the array, so the caller must pass exactly six values or later
        // fields shift.
        foreach (var r in rep)
            _out.Write(r);
        if (_version > 3)
            _out.Write(video);
        // Versions above 2 carry 13 more bytes here: three integers and a flag.
        if (_version > 2)
        {
            _out.Write(reserved);
            _out.Write(reserved);
            _out.Write(reserved);
            _out.Write(reserved != 0);
        }
        _out.Write(next);
        _out.Write(nextChance);
        _out.Write(fun);
        return this;
    }

    public HandBuiltDatabase NoResult(float chance = 0, string unused = "", int word = 0)
    {
        _out.Write(chance);
        _out.Write(unused);
        // Nine words match the cost, the two steps and the six reputation values of Result, so an
        // empty result has the same fields as a full one.
        for (var i = 0; i < 9; i++)
            _out.Write(word);
        return this;
    }

    public HandBuiltDatabase Result(float chance, string text, int cost, int min, int max, int[] rep)
    {
        _out.Write(chance);
        _out.Write(text);
        _out.Write(cost);
        _out.Write(min);
        _out.Write(max);
        foreach (var r in rep)
            _out.Write(r);
        return this;
    }

    /// <summary>A plain answer without follow-up or result.</summary>
    public HandBuiltDatabase Plain(string text, int cost, bool video = false) =>
        Answer(text, "", cost, [0, 0, 0, 0, 0, 0], video, 0, 0, "").NoResult();
}
