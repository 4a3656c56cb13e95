using System.Numerics;
using Pellan;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Quests;

/// <summary>Steps of play around the quest panel on the menu stage.</summary>
internal static class QuestStage
{
    public static QuestControl Panel => QuestControl.Instance;

    public static QuestManager Manager => QuestManager.Instance;

    /// <summary>Makes the quest current afresh, as a draw of it would, with every faction at a middling reputation.</summary>
    public static QuestManager BeginQuest(int id)
    {
        GameSession.Current.Factions.ForEach(static f => f.Reputation = 7);
        Manager.LoadQuest(id, true);
        return Manager;
    }

    /// <summary>The window pixel that shows a world point.</summary>
    public static Vector2 Screen(Vector3 world)
    {
        var p = SceneController.Instance!.camera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A point on the tab button, inside the screen (the button's middle lies on the right edge).</summary>
    public static Vector2 Tab(this Play play) => Screen(play.Find("QuestButton").Transform.Position + new Vector3(-30f, 0f, 0f));
}
