using Pellan;
using Valmora.Game.Tests.Data.Profile;

namespace Valmora.Game.Tests.Data.Quests;

/// <summary>A fresh profile and reign with the quest manager attached, on the daily rotation.</summary>
internal sealed class QuestFixture
{
    private QuestFixture()
    {
        QuestManager.CheatMode = static () => false;
        Parts = RecordingParts.Attach();
        Player = Player.RealPlayer;
        Session = GameSession.Current;
    }

    public RecordingParts Parts { get; }

    public Player Player { get; }

    public GameSession Session { get; }

    public QuestManager Manager => QuestManager.Instance;

    public static QuestFixture Start() => new();

    /// <summary>Makes the quest current afresh, as a draw of it would.</summary>
    /// <summary>Each tracked statistic's value when the current row began, so rows can follow one another.</summary>
    public System.Collections.Generic.Dictionary<object, int> Baselines { get; } = [];

    public QuestManager Begin(int id)
    {
        Baselines.Clear();
        Session.Turns = 0;
        Session.Factions.ForEach(static f => f.Reputation = 7);
        Manager.LoadQuest(id, true);
        return Manager;
    }
}
