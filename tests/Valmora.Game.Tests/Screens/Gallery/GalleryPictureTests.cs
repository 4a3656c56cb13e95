/*
 * Draws the gallery and the person dialogs to picture files, for a look at the layout more than
 * for its rules. Five persons are marked as met before the gallery opens, so its pages mix
 * portraits and silhouettes.
 */
using Pellan;
using Valmora.Game.Tests.Screens.Brokers;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Gallery;

[Collection(MetaPictures.Name)]
public sealed class GalleryPictureTests
{
    private static readonly int[] MetPersons = [6, 16, 8, 14, 13];

    [Fact]
    public void The_gallery_drawn_with_met_and_unmet_persons_and_both_kinds_of_person_dialog() => Isolated.Run(static play =>
    {
        MetaPictures.Prepare(play);
        var player = Player.RealPlayer;
        foreach (var id in MetPersons)
            player.SetNpcUnlocked(id);
        play.OpenGallery();
        MetaPictures.Save(play, "gallery-page0.png");

        play.Tap("RightArrow").Wait(1f);
        MetaPictures.Save(play, "gallery-page1.png");

        // Person 20 is not among MetPersons, so this is the dialog of a first meeting, drawn
        // before and after its bonus.
        GalleryStage.Pool.ShowDialog(NpcDialog.Create(20, null));
        play.Wait(0.8f);
        MetaPictures.Save(play, "npc-new.png");
        play.Wait(2f);
        MetaPictures.Save(play, "npc-new-paid.png");
        GalleryStage.Pool.Current!.InvokeClosing(DialogResult.Positive);
        play.Wait(1f);

        // Person 13 is met, and the tile is on the second page, which the arrow has opened.
        play.Tap("Person13").Wait(1f);
        var picture = MetaPictures.Save(play, "npc-met.png");
        Assert.Equal(Pictures.Width, picture.Width);
    }, Pictures.Options);
}
