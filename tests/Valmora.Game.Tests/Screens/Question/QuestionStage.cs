using System.Linq;
using Pellan;
using Valmora.Game.Tests.Screens.Audience;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Question;

/// <summary>Question screens over hand-made questions, and the steps of answering them.</summary>
internal static class QuestionStage
{
    /// <summary>A question of id 7001: yes costs 50.000 and pleases the Clergy by 2, no brings 20.000 and vexes them.</summary>
    public static Game.Question Sample(int id = 7001) => new()
    {
        Id = id,
        Text = "Q.1000",
        FactionId = 0,
        Positive = new Answer { Text = QuestionControl.DEFAULT_YES_KEY, Cost = 50000, Reputation = [2, 0, 0, 0, 0, 0] },
        Negative = new Answer { Text = QuestionControl.DEFAULT_NO_KEY, Cost = -20000, Reputation = [-1, 0, 1, 0, 0, 0] },
    };

    /// <summary>The screen of <paramref name="question"/> for the Clergy, shown and ready for a tap.</summary>
    public static QuestionControl Show(Play play, Game.Question question, bool consul = false)
    {
        var screen = ScreenStage.Make<QuestionControl>("Question");
        screen.Load(question, GameSession.Current.Factions[question.FactionId], consul);
        play.Wait(0.6f);
        return screen;
    }

    /// <summary>The screen with the coin on <paramref name="side"/>: redrawn until the coin lands there.</summary>
    public static QuestionControl ShowWithCoin(Play play, Game.Question question, byte side, bool consul = false)
    {
        while (true)
        {
            var screen = ScreenStage.Make<QuestionControl>("Question");
            screen.Load(question, GameSession.Current.Factions[question.FactionId], consul);
            play.Wait(0.6f);
            if (screen.StarPosition == side)
                return screen;
            Valmora.Engine.EngineObject.Destroy(screen.SceneObject);
            play.Step();
        }
    }

    /// <summary>Spends a consul as the HUD does: the count goes down, which the screen hears.</summary>
    public static void SpendConsul() => Player.RealPlayer.Consul--;

    public static bool HasReport() => Valmora.Engine.Scenes.FindObject("Report") is not null;

    public static string[] Names(ReputationHint hint) => hint.Icons.Select(i => i.SceneObject.Name).ToArray();
}
