using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The captioned buttons of the dialogs, on a layer of their own.</summary>
internal static class DialogParts
{
    /// <summary>A captioned sprite button of the dialogs atlas on a new child object, loaded; a sliced one takes <paramref name="size"/>.</summary>
    public static T Button<T>(string name, Transform parent, Vector3 localPosition, int layer, string sprite, Color textColor, string text, Vector2? size = null)
        where T : KSpriteButton, new()
    {
        var button = parent.AddControl<T>(name, localPosition, layer);
        button.CollectionPath = Atlases.Dialogs;
        button.NormalSpritePath = sprite;
        button.FontPath = Fonts.Officina;
        button.FontSize = 40;
        button.TextColor = textColor;
        button.Text = text;
        if (size is { } dimensions && button is KSlicedButton sliced)
        {
            sliced.Size = dimensions;
        }

        button.Load();
        return button;
    }
}
