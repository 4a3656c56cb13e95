/*
 * Checks when a talk cloud takes touch from the screen and gives it back, and how it is laid out
 * around its label. One test takes a first cloud through opening, a tap and closing, then destroys
 * the parent of a second while that one is still opening. Both act on the controller's
 * TouchEnabled, so the last check means something just because opening switches that flag off.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.ModalDialogs;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.ModalDialogs.DialogsStage;

namespace Valmora.Game.Tests.Screens.Tutorial;

public sealed class TalkCloudTests
{
    [Fact]
    public void A_cloud_with_a_touch_area_closes_at_a_press_anywhere_and_a_cloud_always_gives_touch_back() => Isolated.Run(static play =>
    {
        play.Begin();
        var root = new SceneObject("Legend");
        root.Transform.Position = new Vector3(40f, 900f, -3f);
        var words = Words();
        var cloud = TalkCloud.Create(root, words, Vector3.Zero, Atlases.Tutorial, "Cloud", Palette.Darkness, false, false, true, true, SpriteAnchor.UpperLeft);
        cloud.AnimateIn(null);
        Assert.False(SceneController.Instance!.TouchEnabled);
        play.Wait(0.55f);
        Assert.True(SceneController.Instance.TouchEnabled);

        // The frame's borders scale with 80 units: the width gains a full border on both sides,
        // the height one full border and one thin border widened by 0.1.
        var size = cloud.Size;
        var s = 80f;
        Assert.Equal(words.Size.X + (2f * s * TalkCloud.BORDER), size.X, 2);
        Assert.Equal(words.Size.Y + (s * TalkCloud.BORDER) + (s * (TalkCloud.THIN_BORDER + 0.1f)), size.Y, 2);
        Assert.Equal(new Vector3(s * TalkCloud.BORDER, (-words.Size.Y * 0.5f) - (s * TalkCloud.BORDER), -1.1f), words.transform.LocalPosition);
        var skip = cloud.transform.Find("Skip")!.LocalPosition;
        Assert.Equal(new Vector3(size.X - 15f, -size.Y + 10f, -0.1f), skip);

        // The tap lands near the screen's corner, far from the root at (40, 900), to show that the
        // press need not hit the cloud.
        play.Tap(new Vector2(20f, 20f));
        Assert.True(cloud.IsClosing);
        play.Wait(0.45f);
        Assert.False(cloud.IsAlive());
        Assert.True(SceneController.Instance.TouchEnabled);

        var again = TalkCloud.Create(root, Words(), Vector3.Zero, Atlases.Tutorial, "Cloud", Palette.Darkness, true, true, false, false, SpriteAnchor.LowerLeft);
        again.AnimateIn(null);
        play.Wait(0.2f);
        // At 0.2 s the opening is unfinished, since the first cloud was given 0.55 s, so touch has
        // to come back through the destruction itself.
        EngineObject.Destroy(root);
        play.Step();
        Assert.True(SceneController.Instance.TouchEnabled, "a cloud gone with its screen mid-opening gives touch back");
    });

    private static KText Words()
    {
        var words = new SceneObject("Words").AddComponent<KText>();
        words.Style(Fonts.Officina, 24, Color.White, Text("Tutorial.RepHint1"));
        words.Load();
        return words;
    }
}
