/*
 * Checks render textures from both sides: a camera drawing into one, and a Texture2D reading
 * pixels out of the active one. Rendering is followed through the counters of the host and the
 * texture, reading through numbered pixels.
 */
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class RenderTextureTests
{
    [Fact]
    public void A_camera_with_a_target_leaves_the_screen_and_draws_into_its_texture_each_frame_and_on_request()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        var recorder = Stage.SceneCamera(depth: 1f);
        recorder.Background = new Color(1f, 0f, 0f, 1f);
        var target = new RenderTexture(64, 32);
        recorder.TargetTexture = target;
        Assert.Equal(new RectInt(0, 0, 64, 32), recorder.PixelRect);
        Assert.Equal(2f, recorder.ViewRect.Width / recorder.ViewRect.Height, 3);

        play.Step();
        // Two cameras are enabled, but only the one without a target counts as a screen pass.
        Assert.Equal(1, play.World.LastFrame.PassCount);
        Assert.Equal((1, 1), (play.Host.TextureRenders, target.Version));
        Assert.Equal(new Color32(255, 0, 0, 255), target.Pixels[0]);

        recorder.Enabled = false;
        play.Step();
        recorder.Render();
        // Version was 1 before the disabled step, so 2 means that step drew nothing and Render
        // drew once.
        Assert.Equal(2, target.Version);
    }

    [Fact]
    public void Pixels_are_read_from_the_active_render_texture_into_place_and_the_outside_is_skipped()
    {
        using var play = Play.Start();
        var source = new RenderTexture(4, 4);
        for (var i = 0; i < 16; i++)
        {
            // Red holds the index, row by row: the pixel at (x, y) has y * 4 + x.
            source.Target[i] = new Color32((byte)i, 0, 0, 255);
        }

        RenderTexture.Active = source;
        var picture = new Texture2D(3, 3);
        // Only the source's last two columns and rows lie inside this area. Source (2, 2), with
        // red 2 * 4 + 2 = 10, lands at (1, 1).
        picture.ReadPixels(new RectInt(2, 2, 4, 4), 1, 1);
        Assert.Equal(10, picture.GetPixel(1, 1).R);
        Assert.Equal(11, picture.GetPixel(2, 1).R);
        Assert.Equal(14, picture.GetPixel(1, 2).R);
        Assert.Equal(0, picture.GetPixel(0, 0).A);

        RenderTexture.Active = null;
        Assert.Null(RenderTexture.Active);
    }
}
