using System.Collections.Generic;

namespace Valmora.Game;

public sealed partial class Faction
{
    private List<Question>? _questions;
    private List<Question>? _plotQuestions;

    /// <summary>
    /// Audience questions not yet drawn. An empty pool is rebuilt from the database, without the ids the session
    /// recorded as drawn; those ids are used up by the rebuild, so a pool whose every question was drawn reads empty
    /// once and full the next time.
    /// </summary>
    public List<Question> Questions
    {
        get
        {
            if (_questions is { Count: > 0 })
                return _questions;
            _questions = FromDatabase(Question.Types.Audience, withHidden: false);
            DropRemoved(_questions, GameSession.Current.RemovedQuestions);
            return _questions;
        }
    }

    /// <summary>Plot questions not yet drawn; drawn ones are not remembered across a reload.</summary>
    public List<Question> PlotQuestions =>
        _plotQuestions is { Count: > 0 } ? _plotQuestions : _plotQuestions = FromDatabase(Question.Types.Plot, withHidden: true);

    private List<Question> FromDatabase(Question.Types type, bool withHidden)
    {
        var pool = new List<Question>();
        foreach (var question in DataBase.Instance.Questions)
        {
            if (question.FactionId == Id && question.Type == type && (withHidden || !question.Hidden))
                pool.Add(question);
        }

        return pool;
    }

    private static void DropRemoved(List<Question> pool, List<int> removed)
    {
        var inPool = new HashSet<int>();
        foreach (var question in pool)
        {
            if (removed.Contains(question.Id))
                inPool.Add(question.Id);
        }

        pool.RemoveAll(q => inPool.Contains(q.Id));
        removed.RemoveAll(inPool.Contains);
    }
}
