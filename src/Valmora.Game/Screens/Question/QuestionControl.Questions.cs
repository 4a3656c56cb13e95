using System;
using System.Collections.Generic;
using Pellan;

namespace Valmora.Game;

/// <summary>Where a question comes from: the faction's pools, the plot pool or the database by id.</summary>
public sealed partial class QuestionControl
{
    /// <summary>
    /// Chooses the question of <paramref name="faction"/> (a negative id draws one) and keeps the faction. A plot that
    /// has run out gives the plot question instead, whose yes jails the faction and whose no pays the bribe.
    /// </summary>
    public void LoadQuestion(Faction faction, int questionId)
    {
        _faction = faction;
        if (faction.ActiveDisorder is { Type: Disorder.Types.Plot, TurnsLeft: <= 0 } plot)
        {
            _isPlot = true;
            _question = questionId < 0 ? GetFactionPlotQuestion(faction) : GetQuestionById(questionId);
            YesAction += () =>
            {
                plot.DisorderHappend = true;
                faction.SetJailed();
            };
            NoAction += () =>
            {
                plot.DisorderHappend = true;
                Player.RealPlayer.TotalBribes++;
            };
            return;
        }

        _question = questionId < 0 ? GetFactionQuestion(faction) : GetQuestionById(questionId);
    }

    /// <summary>Draws an audience question and records it as asked in this reign.</summary>
    public static Question GetFactionQuestion(Faction faction)
    {
        var question = Draw(faction.Questions, () => faction.Questions, faction);
        GameSession.Current.RemovedQuestions.Add(question.Id);
        return question;
    }

    public static Question GetFactionPlotQuestion(Faction faction) => Draw(faction.PlotQuestions, () => faction.PlotQuestions, faction);

    /// <exception cref="InvalidOperationException">The database has no question of that id.</exception>
    public static Question GetQuestionById(int id)
    {
        foreach (var question in DataBase.Instance.Questions)
        {
            if (question.Id == id)
                return question;
        }

        throw new InvalidOperationException($"The database has no question {id}.");
    }

    /// <summary>
    /// Takes a question out of the pool, read once more when it comes back empty (which refills it). The index never
    /// reaches the last question unless it is the only one left, so a pool's last question is always drawn last.
    /// </summary>
    private static Question Draw(List<Question> pool, Func<List<Question>> readAgain, Faction faction)
    {
        if (pool.Count == 0)
            pool = readAgain();
        if (pool.Count == 0)
            throw new InvalidOperationException($"The faction {faction.KeyName} has no questions.");
        var index = pool.Count == 1 ? 0 : Help.Random.Next(0, pool.Count - 1);
        var question = pool[index];
        pool.RemoveAt(index);
        return question;
    }
}
