using System;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Hud;

/// <summary>
/// A world with what the HUD stands on: the scene controller (actions, dialogs, touch), the English texts, the
/// game's sound manager, and a stand-in for the game screen at the screen centre that carries the HUD's objects.
/// </summary>
internal static class HudStage
{
    /// <summary>Long enough for any flip of the central button, delays included, to end.</summary>
    public const float FlipsDone = 1.2f;

    public static Transform Screen { get; private set; } = null!;

    public static SceneController Controller => SceneController.Instance!;

    public static Play WithHudWorld(this Play play)
    {
        _ = SceneController.Instance;
        EnglishTexts.Ensure();

        SoundManagerObject.Build<Zarvik.SoundManager>();
        var screen = new SceneObject("GameScreen");
        screen.Transform.Position = Zarvik.Help.ScreenCenter;
        Screen = screen.Transform;
        return play.Step();
    }

    /// <summary>The central button as the game screen makes it: at the bottom centre, loaded, folded to no width.</summary>
    public static CentralButton AddCentralButton()
    {
        var button = new SceneObject("CentralButton", Screen) { Layer = Screen.SceneObject.Layer }.AddComponent<CentralButton>();
        button.NativePosition(0.5f, GameConst.GUI_BOTTOM, -3f);
        button.Load();
        button.transform.LocalScale = new Vector3(0f, 1f, 1f);
        return button;
    }

    /// <summary>One of the top panel's counters, loaded with its listener.</summary>
    public static Counter AddCounter<T>(string name, Color color, string icon, Vector3 position)
        where T : Component, new()
    {
        var counter = new SceneObject(name, Screen).AddComponent<Counter>();
        counter.transform.Position = position;
        counter.Load<T>(color, icon);
        return counter;
    }

    public static TurnsCounter AddTurns(Vector3 position)
    {
        var counter = new SceneObject("Turns", Screen).AddComponent<TurnsCounter>();
        counter.transform.Position = position;
        counter.Load();
        return counter;
    }

    public static float LocalX(this KGUI control) => control.transform.LocalPosition.X;

    public static string SpriteName(this KSpriteButton button) =>
        button.GetComponent<AtlasSprite>()?.SpriteName ?? throw new InvalidOperationException(button.SceneObject.Name + " draws no sprite");
}
