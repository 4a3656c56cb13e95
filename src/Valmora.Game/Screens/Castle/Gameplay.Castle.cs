using Orvo;
using Valmora.Engine;

namespace Valmora.Game;

// The castle screen is no root screen: while it shows there is none, and the central button starts the audience.
public sealed partial class Gameplay
{
    private CastleScreen? _castle;

    internal CastleScreen? CastleView => _castle.OrNull();

    /// <summary>Opens the castle; <paramref name="checkEvents"/> is kept for the audience that follows it.</summary>
    public void ShowCastle(bool checkEvents, bool animate)
    {
        var session = GameSession.Current;
        session.State = GameSession.States.Statue;
        if (CastleView is null)
        {
            _castle = new SceneObject("CastleScreen").AddComponent<CastleScreen>();
            _castle.Load(animate);
        }

        var castle = _castle!;
        castle.AnimateIn(() => OnCastleShown(castle, animate));
        RootControl = null;
        CentralButton.SetType(CentralButton.Types.Audience, null);
        session.NeedToCheckEvents = checkEvents;
        SetCastleMusic();
    }

    public void HideCastle()
    {
        if (CastleView is { } castle)
        {
            _castle = null;
            castle.AnimateOut(() => EngineObject.Destroy(castle.SceneObject));
        }

        UpdateMusic();
    }

    private static void OnCastleShown(CastleScreen castle, bool animate)
    {
        castle.UpdateLevel(animate);
        if (Pellan.Player.RealPlayer.StatueTutorial)
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Statue"), static () => Pellan.Player.RealPlayer.StatueTutorial = false);
        Pellan.SceneController.Instance?.TouchEnabled = true;
    }
}
