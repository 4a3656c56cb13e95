using System;
using System.Collections.Generic;
using System.Linq;
using Valmora.Game;
using Valmora.Testing;

namespace Valmora.Bench;

/// <summary>
/// The question database in figures: what an answer brings in, how the asker and the others move, and which answers
/// step off the writers' rules. Plot questions are left out, their answers being the game's own.
/// </summary>
internal static class ReignsAverages
{
    private static readonly string[] Names = ["Clergy", "Army", "People", "Elite", "Sages", "Rascals"];

    /// <summary>The standing fee a turn costs, which the answers' money is set against.</summary>
    private const int Fee = 100_000;

    public static int Print()
    {
        Isolated.Run(static _ => Write(DataBase.Instance.Questions));
        return 0;
    }

    private static void Write(IReadOnlyList<Question> all)
    {
        var questions = all.Where(static q => q.Type == Question.Types.Audience).ToList();
        var answers = questions.SelectMany(static q => new[] { (Question: q, Yes: true, Answer: q.Positive), (Question: q, Yes: false, Answer: q.Negative) }).ToList();
        Console.WriteLine($"{questions.Count} questions ({questions.Count(static q => !q.Hidden)} drawn, {questions.Count(static q => q.Hidden)} follow-ups only), {answers.Count} answers");
        Console.WriteLine($"money per answer: {Income(answers.Select(static a => a.Answer)):N0} (yes {Income(answers.Where(static a => a.Yes).Select(static a => a.Answer)):N0}, no {Income(answers.Where(static a => !a.Yes).Select(static a => a.Answer)):N0}); with later news {answers.Average(static a => Later(a.Answer)):N0}; the fee is {Fee:N0}");
        Console.WriteLine($"sum of the six changes per answer: {answers.Average(static a => a.Answer.Reputation.Sum()):0.00} (yes {answers.Where(static a => a.Yes).Average(static a => a.Answer.Reputation.Sum()):0.00}, no {answers.Where(static a => !a.Yes).Average(static a => a.Answer.Reputation.Sum()):0.00})");
        Console.WriteLine($"asker's change: yes {answers.Where(static a => a.Yes).Average(static a => Own(a)):0.00}, no {answers.Where(static a => !a.Yes).Average(static a => Own(a)):0.00}; others moved per answer {answers.Average(static a => Others(a).Count(static d => d != 0)):0.00}");
        Console.WriteLine("by asker: money per answer, and the sum of changes");
        for (var f = 0; f < Names.Length; f++)
        {
            var own = answers.Where(a => a.Question.FactionId == f).ToList();
            Console.WriteLine($"  {Names[f],-8} {own.Count / 2,3} questions  money {Income(own.Select(static a => a.Answer)),9:N0}  sum {own.Average(static a => a.Answer.Reputation.Sum()),5:0.00}");
        }

        Console.WriteLine("by faction moved: average change per answer, asked by the faction and by the others");
        for (var f = 0; f < Names.Length; f++)
        {
            var asked = answers.Where(a => a.Question.FactionId == f).ToList();
            var others = answers.Where(a => a.Question.FactionId != f).ToList();
            Console.WriteLine($"  {Names[f],-8} all {answers.Average(a => a.Answer.Reputation[f]),5:0.00}  as asker {asked.Average(a => a.Answer.Reputation[f]),5:0.00}  by others {others.Average(a => a.Answer.Reputation[f]),5:0.00}");
        }

        var off = answers.Select(static a => (a, Why: OffRules(a))).Where(static x => x.Why is not null).ToList();
        Console.WriteLine($"answers off the writers' rules: {off.Count}");
        foreach (var (a, why) in off)
            Console.WriteLine($"  {a.Question.Id} {(a.Yes ? "yes" : "no")}: {why}");
    }

    private static double Income(IEnumerable<Answer> answers) => answers.Average(static a => -a.Cost);

    /// <summary>What an answer brings in with the expected money of its later news.</summary>
    private static double Later(Answer a) => -a.Cost - (a.Result.IsEmpty ? 0 : a.Result.Chance * a.Result.Cost);

    private static int Own((Question Question, bool Yes, Answer Answer) a) => a.Answer.Reputation[a.Question.FactionId];

    private static IEnumerable<int> Others((Question Question, bool Yes, Answer Answer) a) =>
        a.Answer.Reputation.Where((_, f) => f != a.Question.FactionId);

    /// <summary>
    /// The rules: a yes pleases the asker by 2 or 3 and a no displeases it by 1 to 3, one to three others move by 1 to
    /// 3, and the money is a round sum from -400,000 to 300,000 (a cost of 300,000 at most, an income of 400,000 at most).
    /// An answer that only leads on to a follow-up, moving nobody, is left alone.
    /// </summary>
    private static string? OffRules((Question Question, bool Yes, Answer Answer) a)
    {
        var reasons = new List<string>();
        var own = Own(a);
        var others = Others(a).Where(static d => d != 0).ToList();
        if (own == 0 && others.Count == 0 && a.Answer.NextQuestionId > 0)
            return null;
        if (a.Yes ? own is < 2 or > 3 : own is < -3 or > -1)
            reasons.Add($"asker {own:+0;-0;0}");
        if (others.Count is < 1 or > 3)
            reasons.Add($"{others.Count} others moved");
        if (others.Any(static d => Math.Abs(d) > 3))
            reasons.Add("another moved by more than 3");
        if (a.Answer.Cost % 10_000 != 0 || a.Answer.Cost is < -400_000 or > 300_000)
            reasons.Add($"cost {a.Answer.Cost:N0}");
        return reasons.Count == 0 ? null : string.Join(", ", reasons);
    }
}
