using System.Linq;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.TurnLoop;

/// <summary>A game screen over a scene controller, with a fresh reign on the audience, as a turn's end finds it.</summary>
internal static class TurnStage
{
    public static Gameplay Start(Play play)
    {
        CastleTemplates.Register();
        _ = SceneController.Instance;
        play.Step();
        var gameplay = new SceneObject("Gameplay").AddComponent<Gameplay>();
        Gameplay.Instance = gameplay;
        GameSession.Current = new GameSession { State = GameSession.States.Audience };
        GameSession.Current.Fee = GameConst.DEFAULT_FEE;
        play.Step();
        ClearFirstAudience(gameplay);
        play.Step();
        return gameplay;
    }

    /// <summary>
    /// The game screen opens an audience on its first frame; a turn's end finds none (the report stood in its place),
    /// so the stage takes it away again.
    /// </summary>
    public static void ClearFirstAudience(Gameplay gameplay)
    {
        if (Valmora.Engine.Scenes.FindComponent<AudienceFactions>() is { } audience)
        {
            gameplay.ReleaseRoot(audience);
            EngineObject.DestroyImmediate(audience.SceneObject);
        }
    }

    public static GameSession Session => GameSession.Current;

    public static Faction Faction(string keyName) => Enumerable.Range(0, 6).Select(id => Session.Factions[id]).Single(f => f.KeyName == keyName);

    public static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    /// <summary>How many live objects of this name are loaded.</summary>
    public static int Count(string name)
    {
        var count = 0;
        foreach (var scene in Valmora.Engine.Scenes.Loaded)
            count += CountIn(scene.Roots, name);
        return count + CountIn(Valmora.Engine.Scenes.KeptAcrossLoads.Roots, name);
    }

    private static int CountIn(System.Collections.Generic.IEnumerable<SceneObject> objects, string name)
    {
        var count = 0;
        foreach (var o in objects)
        {
            if (o.IsAlive() && o.Name == name)
                count++;
            count += CountIn(o.Transform.Children.Select(t => t.SceneObject), name);
        }

        return count;
    }
}
