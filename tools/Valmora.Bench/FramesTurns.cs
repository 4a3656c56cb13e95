using System;
using Pellan;
using Valmora.Engine;
using Valmora.Game;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Bench;

/// <summary>
/// Plays turn after turn, a new reign after each ending, drawing only now and then; at the audience of turn 50
/// and of the last turn it counts the scene objects, the textures OpenGL holds and the managed heap. The first
/// ending's dialog is measured as it opens, from half a second before it showed.
/// </summary>
internal sealed class FramesTurns(FramesWindow game, ReignsRuler ruler)
{
    public const int FirstCount = 50;

    /// <summary>Every tenth frame still goes to OpenGL, so textures the game lets go are freed as in play.</summary>
    private const int DrawEvery = 10;

    private int _played;
    private int _lastTurn = GameSession.Current.Turns;
    private FramesMeter? _ending;
    private long _endingShown = -1;

    public void Play(int turns)
    {
        game.DrawEvery = DrawEvery;
        PlayTo(Math.Min(FirstCount, turns));
        Count("turn50");
        PlayTo(turns);
        Count("turn_last");
        FramesChild.Print("turns.played", _played);
        game.DrawEvery = 1;
    }

    private void PlayTo(int turns)
    {
        while (_played < turns || !AtAudience())
        {
            if (GameSession.Current is { State: GameSession.States.Result } && EngineScenes.FindComponent<ResultControl>() is { } result)
            {
                if (!ruler.TapReady(result.transform, "AgainButton"))
                    ruler.Step(2);
            }
            else if (!ruler.Act())
            {
                ruler.Step(2);
            }

            ruler.Watch();
            WatchEnding();
            var turn = GameSession.Current.Turns;
            _played += Math.Max(0, turn - _lastTurn);
            _lastTurn = turn;
        }
    }

    private void WatchEnding()
    {
        if (_endingShown < 0 && SceneController.Instance?.DialogsPool.Current is GameOverDialog)
        {
            _endingShown = game.Frames;
            _ending = game.MeterFromRecent("ending.open");
            game.Meter = _ending;
        }
        else if (_ending is not null && game.Frames - _endingShown >= FramesGame.OpeningFrames)
        {
            game.Meter = null;
            FramesChild.Print(_ending);
            _ending = null;
        }
    }

    private void Count(string name)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        FramesChild.Print($"{name}.objects", CountObjects());
        FramesChild.Note($"{name}: {Roots()}");
        FramesChild.Print($"{name}.textures", game.TextureCount);
        FramesChild.Print($"{name}.heap_mib", GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
    }

    private static bool AtAudience() =>
        Gameplay.Instance?.RootControl is AudienceFactions && GameSession.Current.State == GameSession.States.Audience;

    private static int CountObjects()
    {
        var count = 0;
        foreach (var scene in EngineScenes.Loaded)
        {
            foreach (var root in scene.Roots)
                count += CountUnder(root.Transform);
        }

        foreach (var root in EngineScenes.KeptAcrossLoads.Roots)
            count += CountUnder(root.Transform);
        return count;
    }

    /// <summary>The objects under each root, so a growth says where it is.</summary>
    private static string Roots()
    {
        var roots = new System.Collections.Generic.List<string>();
        foreach (var scene in EngineScenes.Loaded)
        {
            foreach (var root in scene.Roots)
                roots.Add($"{root.Name} {CountUnder(root.Transform)}");
        }

        foreach (var root in EngineScenes.KeptAcrossLoads.Roots)
            roots.Add($"{root.Name} {CountUnder(root.Transform)}");
        return string.Join(", ", roots);
    }

    private static int CountUnder(Transform at)
    {
        var count = 1;
        foreach (var child in at.Children)
            count += CountUnder(child);
        return count;
    }
}
