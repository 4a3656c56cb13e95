using Pellan;

namespace Valmora.Game;

/// <summary>The main menu's first page: the name, the play button and the links.</summary>
public sealed class MainMenuGeneralPage : KGUI
{
    /// <summary>Starts a new reign.</summary>
    public static void StartGame() { }
}
