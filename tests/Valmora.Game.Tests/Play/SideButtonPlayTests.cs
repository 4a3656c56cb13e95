using System.IO;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Playthrough;

public sealed class SideButtonPlayTests
{
    /// <summary>
    /// The castle and gallery buttons fold the audience away before their screen opens. A tile tapped during the
    /// fold must open nothing: its splash would come up under the castle or the gallery, and the reign would sit in a
    /// question that no button reaches.
    /// </summary>
    [Theory]
    [InlineData("CastleButton")]
    [InlineData("GalleryButton")]
    public void A_tile_tapped_while_a_side_button_folds_the_audience_away_opens_nothing(string button)
    {
        var folder = DataFolders.Create();
        File.WriteAllText(Path.Combine(folder, "case.txt"), button);
        Isolated.Run(static play =>
        {
            var button = File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt"));
            play.BootAudience(static s =>
            {
                s.Money = 2_000_000;
                s.Turns = 12;
            });
            var tile = play.ScreenPositionOf("Army");

            play.Tap(button).Step(6).Tap(tile).Wait(3f);

            Assert.False(ShellStage.Exists("Splash"), "a splash opened behind the " + button);
            Assert.Equal(button == "CastleButton" ? GameSession.States.Statue : GameSession.States.Gallery, GameSession.Current.State);
        }, new PlayOptions { DataFolder = folder });
    }
}
