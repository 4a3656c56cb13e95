using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The ending dialog of a lost reign: picture, text and sound of the ending.</summary>
public sealed class GameOverDialog : PopupDialog
{
    public static GameOverDialog Create(bool playSfx, GameEnding reason, Faction? faction) =>
        new SceneObject("GameOverDialog").AddComponent<GameOverDialog>();
}
