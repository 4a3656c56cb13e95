
namespace Valmora.Game;

public sealed partial class Gameplay
{
    public void ShowCastle(bool checkEvents, bool animate) { }

    public void HideCastle() { }
}
