/*
 * Covers what sets the button kinds apart: default size, touch area, latching, flipping, shrinking
 * and skewed outlines. Tests configure a button made by Make, usually call Load, and then drive it
 * with touches sent through play at ScreenOf(Middle) or assign properties directly. Settings such
 * as the atlas, sprite and font are given before Load, while sizes are also changed afterwards to
 * check that the drawing and the collider follow.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using static Valmora.Presentation.Tests.Controls.Controls;

namespace Valmora.Presentation.Tests.Controls;

public sealed class ButtonKindTests
{
    [Fact]
    public void A_simple_button_takes_no_default_size_keeps_its_colour_when_disabled_and_sizes_its_touch_area_exactly() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = Make<KSimpleButton>();
        button.Load();
        Assert.Equal(Vector2.Zero, button.GetComponent<SlicedSprite>()!.Dimensions);

        button.State = KButton.States.Disabled;
        Assert.Equal(Palette.Red, button.Color);

        button.Size = new Vector2(60f, 40f);
        // Both sides are below the 90 unit minimum that other buttons apply to their touch area,
        // and the collider still matches the drawing.
        Assert.Equal((new Vector2(60f, 40f), new Vector2(60f, 40f)), (button.GetComponent<SlicedSprite>()!.Dimensions, button.collider!.Size));
    });

    [Fact]
    public void A_combo_button_latches_pressed_and_bounces_once_while_the_click_still_sounds() => Isolated.Run(static play =>
    {
        play.WithController();
        var sounds = ListenToSounds();
        KButton.ClickDefaultSfx = Zarvik.SoundManager.GetClip("Audio/SFX/ui_click");
        var button = Make<KComboButton>();
        button.Size = new Vector2(200f, 100f);
        button.CollectionPath = Atlases.Gameplay;
        button.IconName = "MoneyIcon";
        button.transform.Position = Middle;
        button.Load();

        play.Tap(ScreenOf(Middle));
        // The tap has already lifted, so Pressed here means the state was latched and not merely
        // held by a finger.
        Assert.Same(KButton.States.Pressed, button.State);
        Assert.NotEqual(Vector3.One, button.Scale);
        // Waits out the bounce, so that a scale other than 1 after the second tap could come only
        // from a new bounce.
        play.Wait(0.7f);
        Assert.Equal(Vector3.One, button.Scale);

        play.Tap(ScreenOf(Middle)).Step(3);
        Assert.Same(KButton.States.Pressed, button.State);
        Assert.Equal(Vector3.One, button.Scale);
        // The latched button gives no second bounce, yet both taps play the click.
        Assert.Equal(2, sounds.Played.Count);
        // The default click is static and shared by the button kinds, so it is cleared once the
        // test is done with it.
        KButton.ClickDefaultSfx = null;
    });

    [Fact]
    public void A_full_width_button_flips_on_a_tap_unless_it_is_flipped_by_hand() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = Make<KFullwidthButton>();
        button.Size = new Vector2(640f, 100f);
        button.transform.Position = Middle;
        button.Load();
        var taps = 0;
        button.OnPressed += (_, _) => taps++;

        play.Tap(ScreenOf(Middle)).Wait(0.1f);
        // Caught 0.1 s after the tap, while the flip is under way; the later wait lets it finish
        // before the manual case starts.
        Assert.True(button.Scale.Y < 1f, "flipping over");
        play.Wait(0.6f);

        button.IsManualFlip = true;
        play.Tap(ScreenOf(Middle)).Wait(0.1f);
        // With manual flipping the tap still raises OnPressed, making two in all, but leaves the
        // scale untouched.
        Assert.Equal((2, Vector3.One), (taps, button.Scale));
    });

    [Fact]
    public void A_resizable_button_starts_border_wide_and_shrinks_only_while_pressed() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = Make<KResizableButton>();
        button.CollectionPath = Atlases.Dialogs;
        button.NormalSpritePath = "GreenButton";
        button.transform.Position = Middle;
        button.Load();
        // The sprite is 324 by 106; until a size is set, the width is the 0.2 border share of it,
        // 64.8, at full height.
        Assert.Equal(new Vector3(0.2f * 324f, 106f, 0f), button.Size);

        button.SetSize(300f, 120f);
        play.Touch(Middle);
        Assert.Equal(new Vector3(0.92f), button.transform.LocalScale);
        play.Lift(Middle);
        Assert.Equal(Vector3.One, button.transform.LocalScale);
        Assert.Equal(new Vector2(300f, 120f), button.GetComponent<SlicedSprite>()!.Dimensions);
    });

    [Fact]
    public void A_sliced_button_sized_after_loading_touches_exactly_its_size() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = Make<KSlicedButton>();
        button.CollectionPath = Atlases.Dialogs;
        button.NormalSpritePath = "GreenButton";
        button.Size = new Vector2(60f, 40f);
        button.Load();
        // Loading with 60 by 40 widens the touch area to the 90 by 90 minimum. A size set after
        // Load is taken exactly, so the height of 75 below is not raised.
        Assert.Equal(new Vector2(90f, 90f), button.collider!.Size);

        button.Size = new Vector2(235f, 75f);
        Assert.Equal((new Vector2(235f, 75f), new Vector2(235f, 75f)), (button.collider.Size, button.GetComponent<SlicedSprite>()!.Dimensions));
    });

    [Fact]
    public void A_skewed_button_leans_by_the_height_over_the_x_skew_and_by_the_width_times_the_y_skew() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = Make<KSkewedSimpleButton>();
        Assert.Equal(new Vector2(640f, 190f), button.Size);

        button.Size = new Vector2(200f, 100f);
        button.Skew = new Vector2(2f, 0f);
        // The lean is 100 / 2 = 50 across the full height, split evenly: the top edge moves 25
        // right and the bottom edge 25 left, so the lower left corner goes from -100 to -125.
        Assert.Equal([new(-125f, -50f), new(-75f, 50f), new(125f, 50f), new(75f, -50f)], button.GetComponent<PolygonCollider2D>()!.Points);

        button.Skew = new Vector2(0f, 0.5f);
        // Here the lean is 200 * 0.5 = 100 across the width: the left side drops by 50, from
        // -50..50 to -100..0, and the right side rises by 50.
        Assert.Equal([new(-100f, -100f), new(-100f, 0f), new(100f, 100f), new(100f, 0f)], button.GetComponent<PolygonCollider2D>()!.Points);
    });

    [Fact]
    public void A_skewed_button_takes_touches_on_its_polygon_and_writes_its_caption_on_the_sheared_label() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = Make<KSkewedSimpleButton>();
        button.FontPath = Fonts.Officina;
        button.Text = "Onward";
        button.transform.Position = Middle;
        button.Size = new Vector2(400f, 100f);
        button.Skew = new Vector2(4f, 0f);
        button.Load();
        var taps = 0;
        button.OnPressed += (_, _) => taps++;

        // At 45 above the middle the outline is shifted right by 45 / 4 = 11.25 and spans -188.75
        // to 211.25. So 195 hits and -195 misses, though both lie inside the unskewed 400 wide
        // rectangle.
        play.Tap(ScreenOf(Middle + new Vector3(195f, 45f, 0f))).Tap(ScreenOf(Middle + new Vector3(-195f, 45f, 0f)));

        Assert.Equal(1, taps);
        // The ordinary caption object exists but is switched off, so the text is not drawn twice;
        // Label gives the sheared one.
        Assert.False(button.transform.Find("Label")!.SceneObject.Active);
        Assert.Equal("Onward", button.Label.Text);
    });
}
