/*
 * Checks what the buttons and the basic controls share: press and release, sounds, disabled state,
 * touch area, derived colours, captions, native positions and destruction. Most tests make a
 * control, set its properties, call Load and then send touches through play or change properties.
 * ListenToSounds records the clips played, so a test can assert on their names or number. Exact
 * exception texts are part of what is checked, and their wording must stay as it is.
 */
using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using static Valmora.Presentation.Tests.Controls.Controls;

namespace Valmora.Presentation.Tests.Controls;

public sealed class ButtonTests
{
    [Fact]
    public void A_touch_presses_then_releases_with_the_click_and_a_tap_raises_OnPressed_once() => Isolated.Run(static play =>
    {
        play.WithController();
        var sounds = ListenToSounds();
        KButton.ClickDefaultSfx = Zarvik.SoundManager.GetClip("Audio/SFX/ui_click");
        var button = SpriteButton(Atlases.Dialogs, "GreenButton");
        button.NormalColor = new Color(0.95f, 0.5f, 0f, 1f);
        button.transform.Position = Middle;
        button.Load();
        var taps = 0;
        // Counts a tap only if the event names this button as its sender, so the assert covers the
        // sender too.
        button.OnPressed += (sender, _) => taps += sender == button ? 1 : 0;

        play.Touch(Middle);
        Assert.Same(KButton.States.Pressed, button.State);
        // Each colour channel moves by 0.1: 0.5 becomes 0.6 and 0 becomes 0.1, but 0.95 goes down
        // to 0.85, as adding would pass 1. Alpha stays as it was.
        Near(new Color(0.85f, 0.6f, 0.1f, 1f), button.Color);
        play.Lift(Middle);

        Assert.Same(KButton.States.Normal, button.State);
        Assert.Equal(button.NormalColor, button.Color);
        Assert.Equal(1, taps);
        // One clip for the whole touch: the press and the release do not each play one.
        Assert.Single(sounds.Played);
        KButton.ClickDefaultSfx = null;
    });

    [Fact]
    public void A_disabled_button_answers_touch_down_with_the_inactive_sound_only_and_shows_its_inactive_sprite() => Isolated.Run(static play =>
    {
        play.WithController();
        var sounds = ListenToSounds();
        var button = SpriteButton(Atlases.Dialogs, "GreenButton");
        button.transform.Position = Middle;
        button.Load();
        var taps = 0;
        button.OnPressed += (_, _) => taps++;
        button.State = KButton.States.Disabled;
        Assert.Equal("GreenButtonInactive", button.GetComponent<AtlasSprite>()!.SpriteName);

        play.Tap(ScreenOf(Middle)).Tap(ScreenOf(Middle));
        // Two taps give two sounds, so a disabled button answers once per tap, and the lift adds
        // nothing.
        Assert.Equal(["Audio/SFX/ui_can_not_select", "Audio/SFX/ui_can_not_select"], sounds.Played);
        Assert.Equal((0, KButton.States.Disabled), (taps, button.State));

        // A null clip silences the disabled button, so the count must stay at 2.
        button.InactiveClickSfx = null;
        play.Tap(ScreenOf(Middle));
        Assert.Equal(2, sounds.Played.Count);

        // A press invoked from code goes through even though the button is still disabled.
        button.InvokePress();
        Assert.Equal(1, taps);
    });

    [Fact]
    public void The_disabled_sprite_is_the_inactive_twin_only_when_the_atlas_has_one() => Isolated.Run(static play =>
    {
        play.WithController();
        var twin = SpriteButton(Atlases.Dialogs, "GreenButton");
        var single = SpriteButton(Atlases.Dialogs, "StoreButton");
        twin.Load();
        single.Load();
        single.State = KButton.States.Disabled;

        // The atlas holds no inactive twin of StoreButton, so its disabled path falls back to the
        // normal sprite and the button keeps its picture.
        Assert.Equal(("GreenButtonInactive", "StoreButton"), (twin.DisabledSpritePath, single.DisabledSpritePath));
        Assert.Equal("StoreButton", single.GetComponent<AtlasSprite>()!.SpriteName);
    });

    [Fact]
    public void The_touch_area_is_at_least_a_finger_wide_and_keeps_a_larger_drawing() => Isolated.Run(static play =>
    {
        play.WithController();
        var small = SpriteButton(Atlases.Dialogs, "CloseButton");
        small.Load();
        var large = SpriteButton(Atlases.Dialogs, "GreenButton");
        large.Load();
        var plain = Make<KButton>();
        plain.Load();

        // The minimum of 90 applies to the collider alone: the close button is drawn at 50 by 50
        // and its Size still says so. A button with no sprite gets the same minimum.
        Assert.Equal(new Vector2(90f, 90f), small.collider!.Size);
        Assert.Equal(new Vector2(324f, 106f), large.collider!.Size);
        Assert.Equal(new Vector2(90f, 90f), plain.collider!.Size);
        Assert.Equal(new Vector2(50f, 50f), small.Size);
    });

    [Fact]
    public void Pressed_colours_derive_from_the_normal_one_until_set_and_again_after_the_normal_one_changes() => Isolated.Run(static play =>
    {
        var sprite = Make<KSpriteButton>();
        var simple = Make<KSimpleButton>();
        sprite.NormalColor = simple.NormalColor = new Color(0.95f, 0.2f, 0.2f, 1f);

        Near(new Color(0.85f, 0.3f, 0.3f, 1f), sprite.PressedColor);
        // The simple kind adds 0.1 without turning back at 1, so 0.95 becomes 1.05, where the
        // sprite kind gives 0.85.
        Near(new Color(1.05f, 0.3f, 0.3f, 1f), simple.PressedColor);

        sprite.PressedColor = Color.Black;
        Assert.Equal(Color.Black, sprite.PressedColor);
        // Setting the normal colour drops the black override, so the pressed colour is derived
        // afresh: 0.5 + 0.1 = 0.6, with alpha left at 0.5.
        sprite.NormalColor = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        Near(new Color(0.6f, 0.6f, 0.6f, 0.5f), sprite.PressedColor);
    });

    [Fact]
    public void A_button_without_a_font_has_no_caption_and_keeps_its_text() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = SpriteButton(Atlases.Dialogs, "GreenButton");
        button.Text = "Yes";
        button.Load();

        // The font path decides whether a caption is built. Without one there is no Label child,
        // and the text is held by the button itself.
        Assert.Null(button.Label);
        Assert.Equal("Yes", button.Text);
        Assert.Null(button.transform.Find("Label"));
    });

    [Fact]
    public void The_caption_stands_in_front_and_follows_the_opacity_of_the_sprite_not_its_hue() => Isolated.Run(static play =>
    {
        play.WithController();
        var button = SpriteButton(Atlases.Dialogs, "RedButton");
        button.FontPath = Fonts.Officina;
        button.Text = "No";
        button.TextColor = new Color(0.2f, 0.3f, 0.4f, 1f);
        button.TextOffsetY = 4f;
        button.Load();

        // Changes hue and alpha together; the caption must take over the 0.5 alpha and keep its
        // own 0.2, 0.3, 0.4.
        button.Color = new Color(1f, 0f, 0f, 0.5f);

        // Y is the text offset, and the negative Z puts the caption in front of the button's
        // sprite.
        Assert.Equal(new Vector3(0f, 4f, -2f), button.Label!.transform.LocalPosition);
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 0.5f), button.Label.Color);
        Assert.Equal("No", button.Label.Label!.Text);
    });

    [Fact]
    public void Sizes_that_follow_the_content_and_loads_that_need_parameters_refuse_with_the_fixed_texts() => Isolated.Run(static play =>
    {
        play.WithController();
        var sprite = Make<KSprite>("Coin");
        // KSprite puts its object's name before the message; the other two controls give the bare
        // text.
        Assert.Equal("Coin: Loading KSprite without parameters doesn't supported!", Assert.Throws<NotSupportedException>(sprite.Load).Message);
        Assert.Equal("Loading Counter without parameters doesn't supported!", Assert.Throws<NotSupportedException>(Make<Counter>().Load).Message);
        Assert.Equal(
            "Loading NotificationControl without parameters doesn't supported!",
            Assert.Throws<NotSupportedException>(Make<NotificationControl>("Banner").Load).Message);
        Assert.Equal("You can not set a KSprite size!", Assert.Throws<NotImplementedException>(() => sprite.Size = Vector2.One).Message);
        Assert.Equal("You can not set a KSpriteButton size", Assert.Throws<NotImplementedException>(() => Make<KSpriteButton>().Size = Vector2.One).Message);
    });

    [Fact]
    public void Native_positions_read_fractions_of_the_screen_counts_back_from_its_end_and_take_larger_values_as_they_are() => Isolated.Run(static play =>
    {
        play.WithController();
        var control = Make<KGUI>();

        control.NativePosition(0.5f, -100f, -3f);
        // On the 640 by 1136 screen 0.5 gives 320 and -100 gives 1136 - 100 = 1036. Z is passed
        // through unscaled.
        Assert.Equal(new Vector3(320f, 1036f, -3f), control.transform.Position);
        control.NativePosition(1f, 0f, 2f);
        // Exactly 1 still counts as a fraction and gives the full width of 640, not one unit.
        Assert.Equal(new Vector3(640f, 0f, 2f), control.transform.Position);
        control.NativePosition(new Vector3(120f, 0.25f, 0f));
        // Each axis is judged by itself: 120 is taken as it is, while 0.25 gives 0.25 * 1136 =
        // 284.
        Assert.Equal(new Vector3(120f, 284f, 0f), control.transform.Position);
    });

    [Fact]
    public void Destroying_a_control_drops_its_actions_and_then_runs_its_destroy_callback() => Isolated.Run(static play =>
    {
        play.WithController();
        var control = Make<KGUI>();
        var (destroyed, fired) = (false, false);
        control.OnDestroyCallback = () => destroyed = true;
        control.RunAction(new ActionSequence(new ActionDelay(0.1f), ActionCalls.Of(() => fired = true)));

        EngineObject.Destroy(control.SceneObject);
        // Waits past the 0.1 s delay, so the sequence would have set fired had it outlived the
        // control.
        play.Wait(0.3f);

        Assert.Equal((true, false), (destroyed, fired));
    });
}
