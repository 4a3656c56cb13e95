/*
 * Opens the gallery for the tests and reads texts and dialogs from it; it needs a running game,
 * since the pool comes from the current SceneController.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Gallery;

internal static class GalleryStage
{
    /// <summary>Builds the gallery where the game screen puts it and lets its opening end.</summary>
    public static GalleryControl OpenGallery(this Play play)
    {
        var gallery = new SceneObject("NpcGallery").AddComponent<GalleryControl>();
        gallery.transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 20f, 0f);
        gallery.Load();
        play.Wait(1.5f);
        return gallery;
    }

    /// <summary>
    /// The part before the first slash is found in the scene, the rest below it: "Person16/Name"
    /// reads the child Name of Person16.
    /// </summary>
    public static string TextOf(this Play play, string path) => play.Find(path.Split('/')[0]).Transform.Find(path[(path.IndexOf('/') + 1)..])!.SceneObject.GetComponent<KText>()!.Text;

    public static DialogsPool Pool => SceneController.Instance!.DialogsPool;
}
