using System;
using System.Collections.Generic;
using System.Linq;
using Valmora.Game;

namespace Valmora.Bench;

/// <summary>
/// The few choices a ruler makes: whom to hear, yes or no, and whether to take a popular passion. The random
/// ruler tosses a coin; the careful one reads the numbers an answer shows, the reputations of the court and the treasury.
/// </summary>
internal sealed class ReignsChoices(ReignsKind kind, Random random)
{
    /// <summary>
    /// Money that counts as one point of standing for the treasury: 2.000.000, a new reign's purse, stands like a
    /// faction a little above its starting reputation, and an empty treasury like a faction at nothing.
    /// </summary>
    private const int MoneyPerPoint = 250_000;

    /// <summary>One of the open tiles: any, or the faction nearest an ending.</summary>
    public FactionButton Hear(IReadOnlyList<FactionButton> open) => kind == ReignsKind.Random
        ? open[random.Next(open.Count)]
        : open.MinBy(static t => Standing(t.Faction.Reputation))!;

    /// <summary>An answer behind a rewarded video is never open here; of two open ones the ruler picks.</summary>
    public bool AnswersYes(Question question)
    {
        var yesOpen = !question.Positive.ByRewardedVideo;
        if (yesOpen == question.Negative.ByRewardedVideo)
            return yesOpen;
        return kind == ReignsKind.Random ? random.Next(2) == 0 : Better(question.Positive, question.Negative) >= 0;
    }

    /// <summary>A passion accepted brings every faction 1, declined takes 2; a careful ruler accepts unless that tips one over.</summary>
    public bool AcceptsPassion() => kind == ReignsKind.Random
        ? random.Next(2) == 0
        : Standings(static _ => 1).Min() > 0;

    /// <summary>
    /// Compares two answers as a careful ruler reads them: the weakest standing after the answer, the treasury's
    /// among the factions', then the next weakest, and so on, then the money. Positive: the first is better.
    /// </summary>
    private static int Better(Answer first, Answer second)
    {
        var a = WithTreasury(first).Order().ToArray();
        var b = WithTreasury(second).Order().ToArray();
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
                return a[i].CompareTo(b[i]);
        }

        return second.Cost.CompareTo(first.Cost);
    }

    /// <summary>The factions' standings after the answer and the treasury's at the turn's end, when the fee is paid.</summary>
    private static IEnumerable<int> WithTreasury(Answer answer)
    {
        var money = (long)GameSession.Current.Money + GameSession.Current.Fee - answer.Cost;
        return Standings(f => answer.Reputation[f]).Append((int)Math.Max(0, money / MoneyPerPoint));
    }

    /// <summary>Each faction's standing after the given changes, as the report would apply them.</summary>
    private static IEnumerable<int> Standings(Func<int, int> change)
    {
        var session = GameSession.Current;
        for (var id = 0; id < session.Factions.Length; id++)
        {
            var faction = session.Factions[id];
            var value = faction.Jailed > 0 ? faction.Reputation : Math.Clamp(faction.Reputation + change(id), 0, GameConst.REPUTATION_MAX_TWICE);
            if (id == session.Factions.Army.Id && session.Disasters.War.IsActive)
                value = Math.Min(value, GameConst.REPUTATION_MAX_LEVEL);
            yield return Standing(value);
        }
    }

    /// <summary>How far a reputation is from the nearer ending: nothing at 0, nothing at 20.</summary>
    private static int Standing(int reputation) => Math.Min(reputation, GameConst.REPUTATION_MAX_TWICE - reputation);
}
