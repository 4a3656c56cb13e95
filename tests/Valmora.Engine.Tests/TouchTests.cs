/*
 * Plays taps, drags and key presses into a small staged scene and checks which gestures answer,
 * and in what order. Each test starts a Play, sets up a camera and squares, and passes the objects
 * it cares about to Listen. Listen adds press, release and tap gestures, and Watch writes their
 * recognised states into _events as "name:what". Comparing that list checks order and absence as
 * well as presence. The pan, flick and back-key tests add their own subscribers or components.
 */
using System.Collections.Generic;
using System.Numerics;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class TouchTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty; a test that judges
    /// several phases separately clears it in between.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void The_nearest_collider_wins_even_without_a_gesture()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        var button = Listen(Stage.Square("Button", 320f, 568f, z: 0f));
        // The camera stands at z -10, so Cover at -1 is 9 away and Button at 0 is 10 away. Cover
        // has no gesture, yet its collider still ends the search.
        Stage.Square("Cover", 320f, 568f, z: -1f);

        play.Tap(new Vector2(320f, 568f));
        Assert.Empty(_events);
        Assert.Throws<System.InvalidOperationException>(() => play.Tap("Button"));

        // At z -2 the button is 8 away from the camera and so in front of Cover, which makes the
        // tap by name valid.
        button.Transform.Position = new Vector3(320f, 568f, -2f);
        play.Tap("Button");
        Assert.Equal(["Button:press", "Button:release", "Button:tap"], _events);
    }

    [Fact]
    public void A_collider_that_only_marks_an_area_lets_touches_through()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        Listen(Stage.Square("Button", 320f, 568f, z: 0f));
        // Catcher is the nearer of the two, so without this flag it would swallow the tap just as
        // Cover does in the test above.
        Stage.Square("Catcher", 320f, 568f, z: -1f).GetComponent<BoxCollider2D>()!.ReceivesTouches = false;

        play.Tap(new Vector2(320f, 568f));
        Assert.Equal(["Button:press", "Button:release", "Button:tap"], _events);
    }

    [Fact]
    public void A_hit_bubbles_to_the_gestures_of_the_ancestors()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        var panel = new SceneObject("Panel");
        Listen(panel);
        var icon = Stage.Square("Icon", 100f, 100f, parent: panel.Transform);
        Listen(icon);

        play.Tap("Icon");
        // Panel has no collider, so its events can only come up from Icon. Each phase finishes the
        // hit object before its parent, which is why Icon's tap precedes Panel's release.
        Assert.Equal(["Icon:press", "Panel:press", "Icon:release", "Icon:tap", "Panel:release", "Panel:tap"], _events);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_still_count()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        Listen(Stage.Square("Button", 320f, 568f));
        play.QuickTap(new Vector2(320f, 568f));
        Assert.Equal(["Button:press", "Button:release", "Button:tap"], _events);
    }

    [Fact]
    public void Touch_switched_off_in_a_handler_cancels_the_touch_but_not_the_back_key()
    {
        using var play = Play.Start();
        var camera = Stage.SceneCamera();
        var input = camera.GetComponent<TouchInput>()!;
        var button = Listen(Stage.Square("Button", 320f, 568f));
        // This handler is subscribed after the one from Watch, so "Button:press" is already logged
        // when touch goes off in the middle of the gesture.
        button.GetComponent<PressGesture>()!.StateChanged += (_, e) => input.Enabled = e.State != GestureState.Recognized;
        var back = new SceneObject("Back").AddComponent<BackListener>();

        play.Tap("Button");
        Assert.Equal(["Button:press"], _events);
        // The cancelled touch must leave the release gesture at rest, not still waiting for a
        // finger.
        Assert.Equal(GestureState.Idle, button.GetComponent<ReleaseGesture>()!.State);

        play.Tap(new Vector2(320f, 568f));
        Assert.Equal(["Button:press"], _events);
        // Touch is still off here, as the empty second tap showed; the back key reaches
        // BackListener through Input instead.
        play.Back();
        Assert.Equal(1, back.Presses);
    }

    [Fact]
    public void A_local_switch_keeps_its_overlay_touchable_while_the_shared_one_holds_the_scene_off()
    {
        using var play = Play.Start();
        var shared = Stage.SceneCamera().GetComponent<TouchInput>()!;
        Listen(Stage.Square("Scene", 200f, 568f));
        var overlay = Listen(Stage.Square("Overlay", 440f, 568f, z: -5f));
        var local = overlay.AddComponent<TouchInput>();
        // A local switch governs Overlay and its children and leaves Touch.Enabled to the shared
        // one.
        local.Local = true;
        var inner = Listen(Stage.Square("Inner", 440f, 700f, parent: overlay.Transform));

        void TapEach()
        {
            // The squares lie apart, so each of the three taps can hit just one; an object missing
            // from the log was switched off, not covered.
            _events.Clear();
            play.Tap(new Vector2(200f, 568f)).Tap(new Vector2(440f, 568f)).Tap(new Vector2(440f, 700f));
        }

        shared.Enabled = false;
        Assert.False(Touch.Enabled);
        TapEach();
        // The second Overlay:tap is the tap on Inner bubbling up to its parent; Scene stays silent
        // under the shared switch.
        Assert.Equal(["Overlay:tap", "Inner:tap", "Overlay:tap"], _events.FindAll(static e => e.EndsWith(":tap")));

        shared.Enabled = true;
        local.Enabled = false;
        TapEach();
        Assert.Equal(["Scene:tap"], _events.FindAll(static e => e.EndsWith(":tap")));

        // Switching the overlay off while its finger is down cancels that touch; the shared switch does not.
        local.Enabled = true;
        _events.Clear();
        play.Press(new Vector2(440f, 700f));
        shared.Enabled = false;
        play.Release(new Vector2(440f, 700f));
        Assert.Contains("Inner:tap", _events);
        _events.Clear();
        play.Press(new Vector2(440f, 700f));
        local.Enabled = false;
        play.Release(new Vector2(440f, 700f));
        // Both presses were logged before the switch went off; the release that follows adds
        // nothing.
        Assert.Equal(["Inner:press", "Overlay:press"], _events);
        Assert.Equal(GestureState.Idle, inner.GetComponent<ReleaseGesture>()!.State);
    }

    [Fact]
    public void The_modal_layer_first_takes_touches_over_the_scene()
    {
        using var play = Play.Start();
        Stage.SceneCamera(depth: 0f, mask: LayerMask.Except(8));
        var modal = Stage.SceneCamera(depth: 1f, mask: LayerMask.Of(8));
        var shield = new SceneObject("Shield");
        shield.Layer = 8;
        shield.AddComponent<BoxCollider2D>().Size = new Vector2(640f, 1136f);
        shield.Transform.Position = new Vector3(320f, 568f, 0f);
        // By z alone Scene at -50 would beat Shield at 0. The modal camera's depth of 1 puts its
        // layer ahead of the scene's, so z is not compared across the two.
        Listen(Stage.Square("Scene", 320f, 568f, z: -50f));

        Assert.Same(modal.GetComponent<TouchLayer>(), Touch.Layers[0]);
        play.Tap(new Vector2(320f, 568f));
        Assert.Empty(_events);

        shield.SetActive(false);
        play.Tap("Scene");
        Assert.Contains("Scene:tap", _events);
    }

    [Fact]
    public void A_drag_pans_in_layout_units_and_does_not_tap()
    {
        // The window is 320 x 4 = 1280 pixels wide for a layout 640 wide, or 2 pixels per unit, so
        // the 160 pixel drag below must pan 80 units.
        using var play = Play.Start(new PlayOptions { WindowSize = new PixelSize(320, 568), PixelDensity = 4f });
        Stage.SceneCamera();
        var list = Listen(Stage.Square("List", 320f, 568f));
        var pan = list.AddComponent<PanGesture>();
        var moved = Vector3.Zero;
        // Sums the steps of the running pan; other states add zero, so a leftover delta is not
        // counted twice.
        pan.StateChanged += (_, e) => moved += e.State is GestureState.Began or GestureState.Changed ? pan.DeltaPosition : Vector3.Zero;

        var start = play.ScreenPositionOf("List");
        play.Drag(start, start + new Vector2(0f, 160f));
        Assert.True(Vector3.Distance(new Vector3(0f, 80f, 0f), moved) < 0.01f, $"moved {moved}");
        Assert.DoesNotContain("List:tap", _events);
        Assert.Contains("List:release", _events);
    }

    [Fact]
    public void A_fast_swipe_is_a_flick()
    {
        using var play = Play.Start();
        Stage.SceneCamera();
        var flick = Stage.Square("Card", 320f, 568f).AddComponent<FlickGesture>();
        var flicked = Vector2.Zero;
        // Keeps the vector from the moment of recognition, so a later state change cannot
        // overwrite it.
        flick.StateChanged += (_, e) => flicked = e.State == GestureState.Recognized ? flick.ScreenFlickVector : flicked;
        play.Drag(new Vector2(320f, 568f), new Vector2(420f, 568f), frames: 3);
        Assert.Equal(100f, flicked.X, 1);
    }

    /// <summary>
    /// Returns the object it was given, so a call can wrap its creation.
    /// </summary>
    private SceneObject Listen(SceneObject o)
    {
        Watch(o.AddComponent<PressGesture>(), o.Name, "press");
        Watch(o.AddComponent<ReleaseGesture>(), o.Name, "release");
        Watch(o.AddComponent<TapGesture>(), o.Name, "tap");
        return o;
    }

    private void Watch(Gesture gesture, string name, string what) =>
        gesture.StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Recognized)
            {
                _events.Add($"{name}:{what}");
            }
        };

    /// <summary>
    /// Counts updates in which the flag is up, so a count of 1 also shows that one back press lasts
    /// a single frame.
    /// </summary>
    private sealed class BackListener : Component
    {
        public int Presses { get; private set; }

        protected override void OnUpdate()
        {
            if (Input.BackPressed)
            {
                Presses++;
            }
        }
    }
}
