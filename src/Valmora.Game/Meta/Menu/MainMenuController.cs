using Pellan;

namespace Valmora.Game;

/// <summary>The root of the scene "MainMenu": its pages and the back key.</summary>
public sealed class MainMenuController : KGUI
{
}
