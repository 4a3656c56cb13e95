using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The session's view of the screens: the game screen's root screen and the sliding scene swap.</summary>
public sealed class SessionScreens : ISessionScreens
{
    public IGameState? RootControl
    {
        get
        {
            var gameplay = Gameplay.Instance.OrNull();
            var root = gameplay?.RootControl;
            return root.IsAlive() ? root : null;
        }
    }

    public void SwitchScene(string sceneName) =>
        SceneTranslatorManager.Instance.SwitchScene(sceneName, new LinearSceneTranslator(LinearSceneTranslator.Type.Left));
}
