using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>A dialog that spends star coins or money through its spend button.</summary>
public class PurchaseDialog : PopupDialog
{
    public PuchaseButton? Button;

    public static PurchaseDialog Create(string title, string text, string art, bool isRed, DialogHandler? result, PuchaseButton.Resource currency, int cost, int multiplier, string? openSfx) =>
        new SceneObject(title).AddComponent<PurchaseDialog>();

    public void Load(PuchaseButton.Resource currency, int cost, int multiplier) { }
}
