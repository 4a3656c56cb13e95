using System;
using System.IO;
using Orvo;

namespace Valmora.Game;

/// <summary>
/// Trouble in one faction: a plot that becomes a revolution once played out, a revolution that ends the reign
/// when due, or an assassination attempt that strikes only when the player picks the faction.
/// </summary>
public sealed class Disorder
{
    public Disorder(Types type)
    {
        Type = type;
        var fixedValues = DisorderKinds.Of(type);
        Id = fixedValues.Id;
        Name = LangLibrary.GetText(fixedValues.NameKey);
        KeyName = fixedValues.KeyName;
        TurnsLeft = fixedValues.Turns;
        SfxPath = fixedValues.SfxPath;
        Aftermath = fixedValues.Aftermath;
        ManualTrigger = fixedValues.ManualTrigger;
    }

    public enum Types : byte
    {
        Revolution = 0,
        Plot = 1,
        Attempt = 2,
    }

    public Types Type { get; }

    public int Id { get; }

    public string Name { get; }

    /// <summary>The disorder's sprite on the intro splash.</summary>
    public string KeyName { get; }

    /// <summary>The intro splash's sound; empty for a revolution.</summary>
    public string SfxPath { get; }

    /// <summary>What the disorder becomes once it has happened.</summary>
    public Types? Aftermath { get; }

    /// <summary>Lowered by every counted turn's end.</summary>
    public int TurnsLeft { get; set; }

    /// <summary>Played out: its question was answered.</summary>
    public bool DisorderHappend { get; set; }

    /// <summary>Never comes due by its countdown.</summary>
    public bool ManualTrigger { get; }

    public Disorder Clone() => new(Type) { TurnsLeft = TurnsLeft, DisorderHappend = DisorderHappend };

    public void Serialize(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.Write((byte)Type);
        writer.Write(TurnsLeft);
        writer.Write(DisorderHappend);
    }

    /// <summary>The type byte, then the countdown and the happened flag; everything else comes from the type.</summary>
    /// <exception cref="InvalidDataException">The type byte names no disorder.</exception>
    public static Disorder Read(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var type = reader.ReadByte();
        if (!Enum.IsDefined((Types)type))
            throw new InvalidDataException($"No disorder has the type {type}.");
        return new Disorder((Types)type) { TurnsLeft = reader.ReadInt32(), DisorderHappend = reader.ReadBoolean() };
    }
}
