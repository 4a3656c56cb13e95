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
    public QuestManager Begin(int id)
    {
        Manager.LoadQuest(id, true);
        return Manager;
    }
}
