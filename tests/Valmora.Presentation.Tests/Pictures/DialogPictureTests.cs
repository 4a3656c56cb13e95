/*
 * Compares the main menu before and behind an open dialog by sampling the same points in two
 * pictures. The menu is built from four atlas sprites and saved, then the dialog is shown through
 * the controller's pool and saved again. Chroma tells colour from grey and Luma tells how dark a
 * pixel is, so greying and shading are checked apart.
 */
using System;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Engine.Text;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>The main menu behind a dialog, drawn by the real renderer before and while the dialog is up.</summary>
[Collection(Snapshots.Collection)]
public sealed class DialogPictureTests
{
    private const int Width = 640;
    private const int Height = 1136;

    [Fact]
    public void A_dialog_opens_over_a_grey_shaded_scene()
    {
        Font.PixelsPerUnit = Snapshots.Pixels(Width);
        using var play = Snapshots.Start(Width, Height);
        // The language is started before PictureDialog asks LangLibrary for its title and text.
        Texts.StartEnglish();
        var controller = SceneController.Instance!;
        AddMenu();
        play.Step(2);
        var before = Snapshots.Save(play, Width, Height, "dialog-before.png");

        controller.DialogsPool.ShowDialog(PictureDialog());
        play.Wait(1f);
        var open = Snapshots.Save(play, Width, Height, "dialog-open.png");

        Assert.True(Chroma(PixelAt(before, 100f, 1000f)) > 60, "the menu is in colour before");
        // An exact grey has chroma 0; the limit of 8 leaves room for rounding in the renderer.
        Assert.True(Chroma(PixelAt(open, 100f, 1000f)) < 8, "and grey behind the dialog");
        // At least five per cent darker than before, measured at one point, so the menu's own
        // brightness there cancels out.
        Assert.True(Luma(PixelAt(open, 320f, 1000f)) < Luma(PixelAt(before, 320f, 1000f)) * 0.95f, "and shaded");
        // The centre of the native area, where the dialog stands; without this check a dialog
        // greyed along with the scene would pass.
        Assert.True(Chroma(PixelAt(open, 320f, 568f)) > 30, "the dialog itself keeps its colour");
        Font.PixelsPerUnit = 1f;
    }

    private static Dialog PictureDialog() =>
        YesNoDialog.Create(
            LangLibrary.GetText("Consul.UseTitle"), LangLibrary.GetText("Consul.UseText"), "UseConsul", false, null, null);

    /// <summary>
    /// The backdrop lies at z 10, behind the other three at z 5.
    /// </summary>
    private static void AddMenu()
    {
        var atlas = Resources.Load<Atlas>(Atlases.MainMenu);
        Sprite(atlas, "Back", 320f, 568f, 10f);
        Sprite(atlas, "Logo", 320f, 930f, 5f);
        Sprite(atlas, "Title", 320f, 760f, 5f);
        Sprite(atlas, "PlayButton", 320f, 300f, 5f);
    }

    private static void Sprite(Atlas? atlas, string name, float x, float y, float z)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, y, z);
        o.AddComponent<AtlasSprite>().SetSprite(atlas, name);
    }

    /// <summary>The pixel of a native point; the native area fills the drawable at this window's shape.</summary>
    private static Color32 PixelAt(Texture2D picture, float x, float y) =>
        picture.GetPixel((int)(x / 640f * picture.Width), (int)(y / 1136f * picture.Height));

    /// <summary>
    /// The spread between the strongest and weakest channel: (200, 150, 40) gives 160, while (90,
    /// 90, 90) gives 0.
    /// </summary>
    private static int Chroma(Color32 c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B));

    /// <summary>
    /// The weights add up to 1, so the result stays within 0 to 255 and a grey keeps its own value.
    /// </summary>
    private static float Luma(Color32 c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);
}
