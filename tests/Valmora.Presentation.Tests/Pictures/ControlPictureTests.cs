/*
 * Draws button, list and coin boards through one launch, saves each as a PNG and compares a few
 * pixels of the button boards. The one test runs the boards in order, since they share the launch
 * and the static ButtonBoard.Made. Board destroys the previous buttons before it builds the next
 * ones, the empty board clears the screen for the list, and the list is destroyed before the coins
 * fly.
 */
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>All boards on one launch, drawn at the native size, so a world point is the pixel of the same numbers.</summary>
[Collection(Snapshots.Collection)]
public sealed class ControlPictureTests
{
    private const int Width = 640;
    private const int Height = 1136;

    [Fact]
    public void Buttons_in_their_states_a_dragged_list_and_a_money_puff_draw_as_laid_out()
    {
        // A static that other picture tests also set, so this test sets it for itself before
        // anything is drawn.
        Font.PixelsPerUnit = 1f;
        using var play = Snapshots.Start(Width, Height);
        play.WithController();
        SceneController.Instance!.camera!.Background = Palette.SandyBack;

        var sprites = Board(play, "buttons-sprites.png", ButtonBoard.Sprites);
        Assert.NotEqual(PixelAt(sprites, 60f, 1000f), PixelAt(sprites, 270f, 1000f));
        Assert.NotEqual(PixelAt(sprites, 60f, 800f), PixelAt(sprites, 480f, 800f));

        var drawn = Board(play, "buttons-drawn.png", ButtonBoard.Drawn);
        Assert.NotEqual(PixelAt(drawn, 30f, 1000f), PixelAt(drawn, 240f, 1000f));
        // The first and third points must match while the second differs, so a change that
        // repaints the whole row alike fails one of the two checks.
        Assert.Equal(PixelAt(drawn, 30f, 1000f), PixelAt(drawn, 450f, 1000f));
        Board(play, "empty.png", () => { });

        DragTheList(play);
        PuffCoins(play);
    }

    /// <summary>A flick upwards: the list follows the finger, coasts after the lift and snaps a plate onto a step.</summary>
    private static void DragTheList(Valmora.Testing.Play play)
    {
        var list = ListBoard.List();
        play.Step();
        Snapshots.Save(play, Width, Height, "list-0-rest.png");
        // The press lands 100 below the list's centre at y 600. Its collider reaches from 297.5 to
        // 902.5, so the whole drag from 500 to 740 stays on it.
        var from = ScreenOf(new System.Numerics.Vector3(320f, 500f, 0f));
        play.Press(from);
        // Each move gets its own frame, so the list sees a steady 40 points a frame; the release
        // below repeats the last point, 6 * 40 = 240, and adds no jump.
        for (var i = 1; i <= 6; i++)
        {
            play.Host.Push(InputEvent.Move(from + new System.Numerics.Vector2(0f, 40f * i)));
            play.Step();
        }

        Snapshots.Save(play, Width, Height, "list-1-dragged.png");
        play.Release(from + new System.Numerics.Vector2(0f, 240f));
        play.Step(6);
        Snapshots.Save(play, Width, Height, "list-2-coasting.png");
        play.Wait(3f);
        Snapshots.Save(play, Width, Height, "list-3-snapped.png");
        // The finger covers 240 points, about 2.2 steps of 110. The id is read after the
        // three-second wait, when the list has settled.
        Assert.True(list.SelectedId > 2, "the flick carried the list on");
        EngineObject.Destroy(list.SceneObject);
        play.Step();
    }

    private static void PuffCoins(Valmora.Testing.Play play)
    {
        MoneyPuff.Show(MoneyPuff.Types.Coins, 8, new System.Numerics.Vector3(320f, 400f, 0f), new System.Numerics.Vector3(90f, 1060f, 0f), 0.2f, null, 0, 5);
        MoneyPuff.Show(MoneyPuff.Types.Crystals, 5, new System.Numerics.Vector3(320f, 400f, -10f), new System.Numerics.Vector3(550f, 1060f, 0f), 0.3f, null, 0, 5);
        // The waits add up: the pictures are taken about 0.25, 1.15, 1.25 and 1.35 seconds after
        // both puffs start.
        foreach (var (seconds, name) in new[] { (0.25f, "puff-0-burst.png"), (0.9f, "puff-1-leaving.png"), (0.1f, "puff-2-flying.png"), (0.1f, "puff-3-landing.png") })
        {
            play.Wait(seconds);
            Snapshots.Save(play, Width, Height, name);
        }
    }

    private static System.Numerics.Vector2 ScreenOf(System.Numerics.Vector3 world)
    {
        var p = SceneController.Instance!.camera!.WorldToScreenPoint(world);
        return new System.Numerics.Vector2(p.X, p.Y);
    }

    private static Texture2D Board(Valmora.Testing.Play play, string file, System.Action build)
    {
        // The old buttons go first, and the list is emptied so that the next call does not destroy
        // them again; build then fills it anew.
        foreach (var button in ButtonBoard.Made)
        {
            EngineObject.Destroy(button.SceneObject);
        }

        ButtonBoard.Made.Clear();
        build();
        play.Step(2);
        return Snapshots.Save(play, Width, Height, file);
    }

    private static Color32 PixelAt(Texture2D picture, float x, float y) => picture.GetPixel((int)x, (int)y);
}
