using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>One launch for all boards: the scene controller is made once per process outside an isolated run.</summary>
public sealed class ControlPictureTests
{
    private const int Width = 640;
    private const int Height = 1136;

    [Fact]
    public void Every_button_kind_draws_its_three_states_with_its_caption()
    {
        Font.PixelsPerUnit = 1f;
        using var play = Snapshots.Start(Width, Height);
        play.WithController();
        SceneController.Instance!.camera!.Background = Palette.SandyBack;

        var sprites = Board(play, "buttons-sprites.png", ButtonBoard.Sprites);
        Assert.NotEqual(Snapshots.PixelAt(sprites, 60f, 1000f), Snapshots.PixelAt(sprites, 270f, 1000f));
        Assert.NotEqual(Snapshots.PixelAt(sprites, 60f, 800f), Snapshots.PixelAt(sprites, 480f, 800f));

        var drawn = Board(play, "buttons-drawn.png", ButtonBoard.Drawn);
        Assert.NotEqual(Snapshots.PixelAt(drawn, 30f, 1000f), Snapshots.PixelAt(drawn, 240f, 1000f));
        Assert.Equal(Snapshots.PixelAt(drawn, 30f, 1000f), Snapshots.PixelAt(drawn, 450f, 1000f));
    }

    private static Texture2D Board(Valmora.Testing.Play play, string file, System.Action build)
    {
        foreach (var button in ButtonBoard.Made)
        {
            EngineObject.Destroy(button.SceneObject);
        }

        ButtonBoard.Made.Clear();
        build();
        play.Step(2);
        Snapshots.Save(play, Width, Height, file);
        return Snapshots.Draw(play, Width, Height);
    }
}
