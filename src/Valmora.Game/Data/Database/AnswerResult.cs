using System;
using System.IO;

namespace Valmora.Game;

/// <summary>The delayed outcome of an answer: news that comes some turns later and moves the fee and reputations.</summary>
public struct AnswerResult
{
    public const int FactionCount = 6;

    /// <summary>The all-zero result: no text and no reputation array.</summary>
    public static readonly AnswerResult Empty;

    /// <summary>Chance, 0 to 1, that the outcome is scheduled; 0 or less means no outcome.</summary>
    public float Chance;

    /// <summary>Text key of the news that announces the outcome.</summary>
    public string Text;

    /// <summary>Fee change, with the sign rule of <see cref="Answer.Cost"/>.</summary>
    public int Cost;

    /// <summary>The outcome comes from <see cref="MinStep"/> turns later up to but not including <see cref="MaxStep"/>.</summary>
    public int MinStep;

    public int MaxStep;

    /// <summary>Reputation changes by faction id; none on <see cref="Empty"/>.</summary>
    public int[]? Reputation;

    /// <summary>The turn on which a scheduled outcome comes due; 0 in the database.</summary>
    public int InvokeTurn;

    public readonly bool IsEmpty => Chance <= 0;

    /// <summary>The due outcome as a news answer: its text is the fun text, and -1 marks it as news.</summary>
    public readonly Answer ConvertToAswer() => new()
    {
        Text = string.Empty,
        Mark = string.Empty,
        Cost = Cost,
        Reputation = Reputation ?? new int[FactionCount],
        NextQuestionId = -1,
        FunText = Text,
        Result = Empty,
    };

    /// <summary>The session form of a scheduled result: chance and step range are spent once it is scheduled.</summary>
    public readonly void Serialize(BinaryWriter writer)
    {
        writer.Write(Text ?? string.Empty);
        writer.Write(Cost);
        writer.Write(InvokeTurn);
        for (var i = 0; i < FactionCount; i++)
            writer.Write(Reputation is { } changes && i < changes.Length ? changes[i] : 0);
    }

    public static AnswerResult Deserialize(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var result = new AnswerResult { Text = reader.ReadString(), Cost = reader.ReadInt32(), InvokeTurn = reader.ReadInt32() };
        result.Reputation = new int[FactionCount];
        for (var i = 0; i < FactionCount; i++)
            result.Reputation[i] = reader.ReadInt32();
        return result;
    }
}
