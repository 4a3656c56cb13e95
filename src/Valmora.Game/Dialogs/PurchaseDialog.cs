using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A popup that sells something for star coins or money through its spend button. The button takes the price
/// before the dialog answers Positive, so the caller's handler only grants what was bought.
/// </summary>
public class PurchaseDialog : PopupDialog
{
    public PuchaseButton? BuyButton;

    /// <summary>The spend button under its older name.</summary>
    public PuchaseButton? Button => BuyButton;

    /// <summary>
    /// A dialog on an object named after its title, unshown. The button shows <paramref name="cost"/>; a caller that
    /// scales the price sets the final one with <see cref="PuchaseButton.UpdateCost"/>.
    /// </summary>
    public static PurchaseDialog Create(string title, string text, string art, bool isRed, DialogHandler? result, PuchaseButton.Resource currency, int cost, int multiplier, string? openSfx)
    {
        var dialog = new SceneObject(title).AddComponent<PurchaseDialog>();
        dialog.Load(title, text, art, isRed, result, openSfx, slicedBack: false);
        dialog.Load(currency, cost, multiplier);
        return dialog;
    }

    /// <summary>Makes room for the spend button under the text; the layout is the same whatever the multiplier.</summary>
    public void Load(PuchaseButton.Resource currency, int cost, int multiplier)
    {
        RaiseParts();
        AddBuyButton(currency, cost);
        LoadCloseButton(Palette.DarkRed);
    }

    private void RaiseParts()
    {
        Raise(Art, 120f);
        Raise(TitleBack, 30f);
        Raise(Text, 20f);
    }

    private static void Raise(KGUI? part, float by)
    {
        if (part is not null)
        {
            part.transform.LocalPosition += new Vector3(0f, by, 0f);
        }
    }

    private void AddBuyButton(PuchaseButton.Resource currency, int cost)
    {
        var button = Part<PuchaseButton>("PurchaseButton", transform, new Vector3(0f, -260f, -0.1f));
        button.Load(currency, cost, BUTTON_SIZE);
        button.OnPressed += (_, _) => InvokeClosing(DialogResult.Positive);
        BuyButton = button;
    }
}
