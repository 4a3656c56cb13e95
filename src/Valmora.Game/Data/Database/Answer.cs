namespace Valmora.Game;

/// <summary>One answer of a question, or a delayed result presented as news (<see cref="NextQuestionId"/> -1).</summary>
public struct Answer
{
    /// <summary>Text key of the answer button; "Game.YesAnswer" and "Game.NoAnswer" are the plain yes and no.</summary>
    public string Text;

    /// <summary>Taken off the fee when chosen: positive costs money, negative brings money.</summary>
    public int Cost;

    /// <summary>Text key of what the reign is remembered for, or empty.</summary>
    public string Mark;

    /// <summary>Change of each faction's reputation, indexed by faction id (six entries).</summary>
    public int[] Reputation;

    /// <summary>The answer can only be chosen after a watched rewarded video.</summary>
    public bool ByRewardedVideo;

    /// <summary>Follow-up question; 0 or less for none, -1 for a news answer made from a delayed result.</summary>
    public int NextQuestionId;

    /// <summary>Chance, 0 to 1, that the follow-up is planned.</summary>
    public float NextQuestionChance;

    /// <summary>Text key of the remark shown after the report; for a news answer, the news itself.</summary>
    public string FunText;

    /// <summary>The delayed outcome, or <see cref="AnswerResult.Empty"/>.</summary>
    public AnswerResult Result;
}
