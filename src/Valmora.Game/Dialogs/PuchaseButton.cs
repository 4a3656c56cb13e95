using Pellan;

namespace Valmora.Game;

/// <summary>The spend button of a purchase dialog: pays its price when pressed, or offers a way to get more.</summary>
public sealed class PuchaseButton : KSlicedButton
{
    public enum Resource
    {
        Money = 0,
        Stars = 1,
    }

    public void UpdateCost(int cost) { }
}
