/*
 * Checks the links between questions as a graph whose nodes are indexes into Loaded, not ids.
 * Missing tests each link by itself, Unreachable walks all links from the questions that are not
 * hidden, and Skips and Loops look only at the links that skip the report. Both walks get their
 * edges from Targets, which leaves out links to absent ids, so a broken link is reported once, by
 * Missing.
 */
using System.Collections.Generic;
using System.Linq;
using Valmora.Assets.Diagnostics;
using static Valmora.Assets.Questions.QuestionContent;

namespace Valmora.Assets.Questions;

/// <summary>
/// The follow-up graph: every link leads somewhere, every hidden question can be reached, and the links that skip
/// the report neither loop nor leave the faction. Walks are iterative, so a long chain cannot exhaust the stack.
/// </summary>
internal static class FollowUps
{
    /// <summary>
    /// Loops builds its whole list as soon as this is called, while the other three run only when
    /// enumerated, so the content must be complete before the call.
    /// </summary>
    public static IEnumerable<AssetError> Check(QuestionContent c) => Missing(c).Concat(Unreachable(c)).Concat(Skips(c)).Concat(Loops(c));

    private static IEnumerable<AssetError> Missing(QuestionContent c)
    {
        for (var i = 0; i < c.Loaded.Count; i++)
        {
            foreach (var yes in new[] { true, false })
            {
                var next = AnswerOf(c.Loaded[i], yes).NextQuestionId;
                // 0 or less means that the answer has no follow-up.
                if (next > 0 && !c.ById.ContainsKey(next))
                    yield return new AssetError(c.At(i, Side(yes) + ".next"), ErrorCodes.MissingFollowUp, $"Follow-up {next} is no question.");
            }
        }
    }

    /// <summary>A hidden question is asked only as a follow-up of a question that can itself be asked.</summary>
    private static IEnumerable<AssetError> Unreachable(QuestionContent c)
    {
        var reached = new bool[c.Loaded.Count];
        // Every question that is not hidden is a starting point.
        var open = new Stack<int>(Enumerable.Range(0, c.Loaded.Count).Where(i => !c.Loaded[i].Hidden));
        while (open.TryPop(out var i))
        {
            // A question can be pushed several times before it is popped; testing here expands it
            // once and ends the walk on cycles.
            if (reached[i])
                continue;
            reached[i] = true;
            foreach (var target in Targets(c, i, skipsOnly: false))
                open.Push(target);
        }
        for (var i = 0; i < c.Loaded.Count; i++)
        {
            // Links lead to the first question with an id, so a later hidden one with the same id
            // could never be reached and is passed over here. Two hidden questions that lead only
            // to each other are both reported.
            if (!reached[i] && c.ById[c.Loaded[i].Id] == i)
                yield return new AssetError(c.At(i, "hidden"), ErrorCodes.UnreachableHidden, $"Hidden question {c.Loaded[i].Id} is no follow-up of any question that can be asked, so it never comes.");
        }
    }

    /// <summary>Straight to the follow-up means the faction's tile was never locked; another faction would lock a second one.</summary>
    private static IEnumerable<AssetError> Skips(QuestionContent c)
    {
        for (var i = 0; i < c.Loaded.Count; i++)
        {
            foreach (var yes in new[] { true, false })
            {
                var answer = AnswerOf(c.Loaded[i], yes);
                if (SkipsReport(c.Loaded[i], answer) && c.ById.TryGetValue(answer.NextQuestionId, out var target) && c.Loaded[target].FactionId != c.Loaded[i].FactionId)
                    yield return new AssetError(c.At(i, Side(yes) + ".next"), ErrorCodes.SkipChangesFaction, $"This answer changes no reputation, so follow-up {answer.NextQuestionId} comes at once without a report; it must ask the same faction ({QuestionYaml.Factions[c.Loaded[i].FactionId]}), not {QuestionYaml.Factions[c.Loaded[target].FactionId]}.");
            }
        }
    }

    /// <summary>Depth-first over the report-skipping links; a link back into the open path closes a loop.</summary>
    private static IEnumerable<AssetError> Loops(QuestionContent c)
    {
        var state = new byte[c.Loaded.Count]; // 0 unseen, 1 on the path, 2 done
        var findings = new List<AssetError>();
        for (var root = 0; root < c.Loaded.Count; root++)
        {
            if (state[root] != 0)
                continue;
            var path = new List<int> { root };
            // Runs in step with path: each enumerator holds the links still to be tried of the
            // question at the same depth. Both must grow and shrink together, or the wrong
            // question is marked done.
            var pending = new Stack<IEnumerator<int>>();
            pending.Push(Targets(c, root, skipsOnly: true).GetEnumerator());
            state[root] = 1;
            while (pending.Count > 0)
            {
                if (!pending.Peek().MoveNext())
                {
                    pending.Pop().Dispose();
                    state[path[^1]] = 2;
                    path.RemoveAt(path.Count - 1);
                    continue;
                }
                var next = pending.Peek().Current;
                // State 1 means that next is on the open path. With links 1 -> 2 -> 3 -> 2 the
                // path is 1, 2, 3 when 2 comes up again, and the loop reported is 2 -> 3 -> 2. A
                // question in state 2 is ignored, as all its links have been followed.
                if (state[next] == 1)
                    findings.Add(Loop(c, path, next));
                else if (state[next] == 0)
                {
                    state[next] = 1;
                    path.Add(next);
                    pending.Push(Targets(c, next, skipsOnly: true).GetEnumerator());
                }
            }
        }
        return findings;
    }

    /// <summary>
    /// Needs back to be on path, which state 1 guarantees; the part of the path before it only
    /// leads to the loop and is cut off. The finding is placed at the last question, whose link
    /// closes the loop, and on its yes side if both answers do so.
    /// </summary>
    private static AssetError Loop(QuestionContent c, List<int> path, int back)
    {
        var loop = path.Skip(path.IndexOf(back)).Select(i => c.Loaded[i].Id).Append(c.Loaded[back].Id);
        var from = path[^1];
        var yes = AnswerOf(c.Loaded[from], true).NextQuestionId == c.Loaded[back].Id && SkipsReport(c.Loaded[from], c.Loaded[from].Positive);
        return new AssetError(c.At(from, Side(yes) + ".next"), ErrorCodes.SkipLoop, $"Follow-ups that change no reputation skip the report and go round for ever: {string.Join(" -> ", loop)}.");
    }

    /// <summary>
    /// Yields indexes, yes before no, and the same one twice when both answers lead there; the
    /// callers' reached and state arrays take care of that.
    /// </summary>
    private static IEnumerable<int> Targets(QuestionContent c, int index, bool skipsOnly)
    {
        var question = c.Loaded[index];
        foreach (var answer in new[] { question.Positive, question.Negative })
        {
            if ((!skipsOnly || SkipsReport(question, answer)) && answer.NextQuestionId > 0 && c.ById.TryGetValue(answer.NextQuestionId, out var target))
                yield return target;
        }
    }
}
