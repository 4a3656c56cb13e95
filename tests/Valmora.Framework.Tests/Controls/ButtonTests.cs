/*
 * Checks a button from finger to event: its touch area, the order of its events, the press
 * requirement, the click sound and the handler that relays it. Most tests place a button at the
 * middle of the layout, tap it, and compare the names that Listen or the handler's callbacks have
 * collected. RecordingSound stands in for the sound manager where the choice of clip matters.
 */
using System.Collections.Generic;
using System.Numerics;
using Orvo;
using Orvo.Controls;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Testing;
using static Valmora.Framework.Tests.Audio.Sound;

namespace Valmora.Framework.Tests.Controls;

public class ButtonTests
{
    [Fact]
    public void A_tap_without_a_sound_manager_still_presses_and_a_bare_button_gets_the_smallest_touch_area()
    {
        using var play = Play.Start();
        Touchscreen.Camera();
        var o = new SceneObject("Button");
        o.Transform.Position = new Vector3(320f, 568f, 0f);
        var button = o.AddComponent<Button>();
        button.PressedSfx = "Audio/SFX/ui_click";
        var events = Listen(button);

        // The button was given no collider, so it makes its own. A corner point 44 away on both
        // axes must hit and one 46 away must miss, which places the edge between them.
        play.Tap(new Vector2(320f + 44f, 568f - 44f));
        Assert.Equal(["effect", "release", "pressed"], events);
        Assert.Equal(Help.TouchAreaMinSize, Assert.IsType<BoxCollider2D>(button.Collider).Size);

        events.Clear();
        play.Tap(new Vector2(320f + 46f, 568f));
        Assert.Empty(events);
    }

    [Fact]
    public void A_refused_press_raises_the_failure_and_an_unchecked_press_goes_through()
    {
        using var play = Play.Start();
        Touchscreen.Camera();
        var o = new SceneObject("Button");
        o.Transform.Position = new Vector3(320f, 568f, 0f);
        o.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 100f);
        var button = o.AddComponent<Button>();
        button.PressRequirement = () => false;
        var events = Listen(button);

        play.Tap("Button");
        // The requirement does not hold back the touch effects; it only decides whether the tap
        // ends in "pressed" or "refused".
        Assert.Equal(["effect", "release", "refused"], events);

        events.Clear();
        // False skips the requirement, and as no finger is involved, neither touch effect is
        // raised.
        button.Press(false);
        Assert.Equal(["pressed"], events);
    }

    [Fact]
    public void The_press_plays_its_own_click_or_a_default_one_unless_disabled() => Isolated.Run(static _ =>
    {
        using var play = Play.Start();
        Touchscreen.Camera();
        AudioSystem.RegisterResources();
        var sound = SoundManagerObject.Build<RecordingSound>();
        Serve("Test/own", Tone("own", 0.1f));
        Game.DefaultButtonSfxs = [Tone("default", 0.1f)];
        var o = new SceneObject("Button");
        o.Transform.Position = new Vector3(320f, 568f, 0f);
        var button = o.AddComponent<Button>();

        // Without a path of its own the button uses the default clip; then its own path, served
        // above, wins; the third tap is disabled and leaves no entry.
        play.Tap("Button");
        button.PressedSfx = "Test/own";
        play.Tap("Button");
        button.DisableSfx = true;
        play.Tap("Button");
        Assert.Equal(["default", "own"], sound.Played);
    });

    [Fact]
    public void The_handler_relays_the_button_and_fails_without_one()
    {
        using var play = Play.Start();
        Touchscreen.Camera();
        var o = new SceneObject("Button");
        o.Transform.Position = new Vector3(320f, 568f, 0f);
        o.AddComponent<Button>();
        var handler = o.AddComponent<ButtonHandler>();
        var events = new List<string>();
        handler.OnPressEffect = () => events.Add("effect");
        handler.OnReleaseEffect = () => events.Add("release");
        handler.OnPressed = () => events.Add("pressed");

        play.Tap("Button");
        Assert.Equal(["effect", "release", "pressed"], events);
        // The error is announced before it is provoked by a handler on an object without a Button.
        play.ExpectError("Button");
        new SceneObject("Lone").AddComponent<ButtonHandler>();
        // The exception does not reach the caller of AddComponent; it is caught and logged, so the
        // test looks for it in the log.
        var error = Assert.Single(play.Logs, e => e.Exception is not null).Exception;
        Assert.Equal("Button", Assert.IsType<System.NullReferenceException>(error).Message);
    }

    /// <summary>
    /// The returned list stays live: later events keep being added, and callers clear it between
    /// phases.
    /// </summary>
    private static List<string> Listen(Button button)
    {
        var events = new List<string>();
        button.OnPressEffect += (_, _) => events.Add("effect");
        button.OnReleaseEffect += (_, _) => events.Add("release");
        button.OnPressed += (_, _) => events.Add("pressed");
        button.OnRequirementFail += (_, _) => events.Add("refused");
        return events;
    }

    private sealed class RecordingSound : SoundManager
    {
        public List<string?> Played { get; } = [];

        /// <summary>
        /// Notes the clip's name instead of playing it; a null clip would show up as a null entry,
        /// not go unnoticed.
        /// </summary>
        public override void PlaySfx(AudioClip? clip, bool fade) => Played.Add(clip?.Name);
    }
}
