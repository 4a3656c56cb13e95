/*
 * Builds a ready-loaded vertical list of twelve plates for the picture test to drag; List sets up
 * the box and Plate makes each child.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>A vertical list box of twelve numbered plates, as the main menu's lists are laid out, and a coin counter.</summary>
internal static class ListBoard
{
    public static CarrouselListBox List()
    {
        var list = new SceneObject("List").AddComponent<CarrouselListBox>();
        list.transform.Position = new Vector3(320f, 600f, 0f);
        list.Orientation = CarrouselMenu.ScrollOrientation.Vertical;
        list.ScaleStep = 0.3f;
        // Five and a half steps tall, 605 points, so a drag can begin well away from the centre
        // plate.
        list.ColliderSize = new Vector2(512f, 5.5f * 110f);
        list.DistanceStep = 110f;
        list.AddChilds([.. Enumerable.Range(1, 12).Select(Plate)]);
        // Loading comes last, once the orientation, steps and children are in place.
        list.Load();
        return list;
    }

    private static KGUI Plate(int n)
    {
        var plate = new SceneObject("Plate" + n).AddComponent<KSlicedSprite>();
        // Neighbours differ in colour, which makes the list's movement visible between pictures.
        plate.Color = n % 2 == 0 ? Palette.NeutralRep : Palette.NeutralRepLight;
        plate.Load(Atlases.Gameplay, "Rect");
        plate.Size = new Vector2(460f, 80f);
        var text = new SceneObject("Text", plate.transform).AddComponent<KText>();
        // Slightly nearer than the plate, so the text is drawn over it.
        text.transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        text.FontPath = Fonts.Officina;
        text.FontSize = 36;
        text.Color = Palette.Darkness;
        text.Text = "Decree " + n;
        text.Load();
        return plate;
    }
}
