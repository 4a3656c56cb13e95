using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Assets;
using Valmora.Game.Tests.Data.Achievements;
using Valmora.Game.Tests.Screens.TurnLoop;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Endings;

/// <summary>
/// The end of a reign drawn by the real OpenGL renderer offscreen at the native size: the ending dialog, its reasons
/// and the result screen, kept as pictures in the temporary folder. It draws in a fresh load context of its own, so
/// that the framework it starts meets no other test's; it runs alone, as the offscreen video driver is one for the
/// process.
/// </summary>
[Collection(nameof(EndingPictureTests))]
public sealed class EndingPictureTests
{

    [Fact]
    public void The_end_of_a_reign_is_drawn_with_its_picture_texts_and_buttons() => Isolated.Run(static play =>
    {
        play.AtNativeSize();
        EnglishTexts.Ensure();
        AchievementsLaunch.Start();
        var gameplay = TurnStage.Start(play);
        AddBackground(gameplay);
        var session = GameSession.Current;
        session.Turns = 143;
        session.MoneySpend = 12_345_678;
        session.Mark = "Result.Nothing";

        var dialog = GameOverDialog.Create(true, GameEnding.TooPowerfullFaction, session.Factions.People);
        SceneController.Instance!.DialogsPool.ShowDialog(dialog);
        play.Wait(1f);
        var ending = Save(play, "ending-dialog.png");

        dialog.ShowReasons();
        play.Wait(1f);
        Save(play, "ending-reasons.png");

        play.Find("OkButton").GetComponent<KSpriteButton>()!.InvokePress();
        play.Wait(2f);
        var result = Save(play, "result-screen.png");

        Assert.True(Chroma(ending, 20, 1100) < 8, "the game screen is grey behind the ending dialog");
        Assert.True(Chroma(ending, 38, 568) > 30, "and the dialog in colour");
        Assert.True(Chroma(result, 20, 1100) > Chroma(ending, 20, 1100) + 10, "the result screen leaves the screen in colour again");
        Assert.True(Chroma(result, 95, 590) > 30, "with its figures in colour");
    }, Pictures.Options);

    private static void AddBackground(Gameplay gameplay)
    {
        var back = new SceneObject("Background", gameplay.transform);
        back.Transform.Position = new Vector3(320f, 568f, 10f);
        back.AddComponent<AtlasSprite>().SetSprite(Resources.Load<Atlas>(Atlases.Gameplay), "Background");
    }

    private static Texture2D Save(Play play, string name) => Pictures.Save(play, "valmora-endings", name);

    private static int Chroma(Texture2D picture, int x, int y)
    {
        var c = picture.GetPixel(x, y);
        return System.Math.Max(c.R, System.Math.Max(c.G, c.B)) - System.Math.Min(c.R, System.Math.Min(c.G, c.B));
    }
}
