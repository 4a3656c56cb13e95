/*
 * Traces scenes through SceneManager: loading under a numbered name, animating in, switching,
 * unloading, and the special cases of wait screens and temporary scenes. A test registers its
 * screens, hands a transition object to the manager, then runs frames and reads the transition's
 * state, the journal and Game.ActiveTouch. Scenes must be registered before they are loaded. The
 * manager and the game are static instances, so each test runs inside Isolated.Run.
 */
using System;
using Calvex;
using Orvo;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.SceneManagement;

public sealed class SceneManagerTests
{
    [Fact]
    public void A_scene_loads_twice_under_unique_names_animates_in_with_touch_off_and_completes_a_frame_after_finishing()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<JournalScreen>("Menu");
            var game = Game.Instance!;
            var manager = SceneManager.Instance!;
            Scene? completed = null;
            var first = new AnimationInTransition("Menu", "first", "AnimationIn", s => completed = s, null, true);
            manager.LoadScene(first);
            // The same scene is requested again before any frame has run. Each load gets its own
            // number, so Menu_01 and Menu_02 exist side by side and nothing is called plain
            // "Menu".
            manager.LoadScene(new AnimationInTransition("Menu", "second", "AnimationIn", null, null, true));
            play.Until(() => first.State == SceneTransition.TransitionState.Animation);

            Assert.False(game.ActiveTouch);
            Assert.Equal(["Menu_01 loaded first", "Menu_02 loaded second"], Screens.Journal);
            Assert.Equal("Menu_01", first.SceneName);
            Assert.Same(Scenes.Find("Menu_01"), first.Scene);
            Assert.Null(Scenes.Find("Menu"));
            // The root counts as hidden until its animation has ended, although its scene is
            // already loaded.
            Assert.True(first.Root!.IsHided);

            play.Until(() => first.State == SceneTransition.TransitionState.Finished);
            // The Finished state comes one frame before the callback and the return of touch, so
            // code that watches the state must not assume that touch is back.
            Assert.Null(completed);
            Assert.False(game.ActiveTouch);
            play.Step();
            Assert.Same(first.Scene, completed);
            Assert.True(game.ActiveTouch);
            // The animator is switched off after the transition, and the panel keeps its full
            // size.
            Assert.False(first.Root!.Animator!.Enabled);
            Assert.Equal(1f, first.Root.SceneObject.Scene.Find("Panel")!.Transform.LocalScale.X);
            var canvas = first.Root.GetComponent<RectTransform>()!.Size;
            // The height is fixed at 1920 while the width may exceed 1080, so the width is checked
            // only as a range.
            Assert.Equal(1920f, canvas.Y, 2);
            Assert.InRange(canvas.X, 1080f, 1100f);
        });
    }

    [Fact]
    public void The_back_key_reaches_the_newest_root_and_passes_on_only_while_asked()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<JournalScreen>("Menu", animated: false);
            var manager = SceneManager.Instance!;
            for (var i = 0; i < 3; i++)
            {
                manager.LoadScene(new ImmediateSceneTransition("Menu", null, null, null, false));
            }

            play.Step(4);
            Screens.Journal.Clear();
            // The newest root, Menu_03, gets the key first and hands it on. Menu_02 does not, so
            // Menu_01 hears nothing, and the flag that lets the key through is off again
            // afterwards.
            Screens.Root<JournalScreen>("Menu_03").PassBack = true;
            play.Back();
            Assert.Equal(["Menu_03 back", "Menu_02 back"], Screens.Journal);
            Assert.False(manager.InvokeBackActionThrough);

            Screens.Journal.Clear();
            // With touch off the back key reaches no root at all.
            Game.Instance!.ActiveTouch = false;
            play.Back();
            Assert.Empty(Screens.Journal);
        });
    }

    [Fact]
    public void A_root_without_an_animator_logs_and_stays_finished_so_touch_comes_back()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<JournalScreen>("Bare", animated: false);
            // The transition asks for an animation, but the scene was registered without an
            // animator. The error is logged and the transition still finishes, so the player is
            // not left with touch disabled.
            play.ExpectError("Scene (Bare): Animator not found, but required for transition!");
            var transition = new AnimationInTransition("Bare", null, "AnimationIn", null, null, true);
            SceneManager.Instance!.LoadScene(transition);
            // Touch is on at the start, so the test first waits for it to go off. Without this
            // line the next wait would succeed at once and prove nothing.
            play.Until(() => Game.Instance!.ActiveTouch == false);
            play.Until(() => Game.Instance!.ActiveTouch, timeoutSeconds: 0.2f);
            Assert.Equal(SceneTransition.TransitionState.Finished, transition.State);
        });
    }

    [Fact]
    public void Without_a_sound_manager_a_transition_with_a_sound_runs_silent()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<JournalScreen>("Menu");
            // Registering the clip lets the transition resolve its sound. The run then really has
            // something to play and no manager to play it.
            Resources.Register("Audio/SFX/whoosh", () => Valmora.Engine.Audio.AudioClip.Silent("whoosh"));
            var transition = new AnimationInTransition("Menu", null, "AnimationIn", null, "Audio/SFX/whoosh", false);
            Assert.NotNull(transition.Sfx);
            SceneManager.Instance!.LoadScene(transition);
            play.Until(() => transition.State == SceneTransition.TransitionState.Finished);
            Assert.Null(SoundManager.Instance);
        });
    }

    [Fact]
    public void Switching_plays_the_old_screen_out_unloads_it_and_then_brings_the_new_one_in()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<JournalScreen>("Menu");
            Screens.Register<JournalScreen>("Map");
            var manager = SceneManager.Instance!;
            manager.LoadScene(new ImmediateSceneTransition("Menu", null, null, null, false));
            // The extra steps let the first load settle before the journal is cleared, so later
            // lines belong to the switch alone.
            play.Until(() => Scenes.Find("Menu_01") is not null).Step(2);

            Screens.Journal.Clear();
            Scene? arrived = null;
            Screens.Root<JournalScreen>("Menu_01").SwitchTo("Map", (SceneLoadedHandler)(s => arrived = s), null, null);
            // Three frames in, the old screen is still playing out and the new one has not loaded.
            // By the time the callback runs, the old scene is gone.
            play.Step(3);
            Assert.NotNull(Scenes.Find("Menu_01"));
            Assert.Empty(Screens.Journal);
            play.Until(() => arrived is not null);
            Assert.Null(Scenes.Find("Menu_01"));
            Assert.Equal("Map_01", arrived!.Name);
            // The line ends in a blank because the switch passed no data, where a load with data
            // writes for example "loaded first".
            Assert.Equal(["Map_01 loaded "], Screens.Journal);
            Assert.True(Game.Instance!.ActiveTouch);

            play.ExpectError("Scene Manager: Trying to unload not loaded scene (Menu_01)!");
            // Scenes.Create makes a scene the manager never loaded. The name alone is not enough,
            // so the unload is refused with an error.
            manager.UnloadScene(new ImmediateSceneTransition(Scenes.Create("Menu_01"), null, null, false) { });
        });
    }

    [Fact]
    public void Misuse_is_logged_and_a_wait_screen_needs_its_scene_name()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<JournalScreen>("Menu");
            play.ExpectError("Scene Manager: Trying to open a scene with empty name!");
            // A transition without a scene name is logged and dropped, and LoadScene does not
            // throw.
            SceneManager.Instance!.LoadScene(new ImmediateSceneTransition());
            play.Step();
            // Show takes no name argument. The base class carries no scene name, so showing it
            // throws.
            Assert.Throws<NotImplementedException>(WaitScreen.Show<WaitScreen, ImmediateSceneTransition, ImmediateSceneTransition>);
        });
    }

    [Fact]
    public void A_wait_screen_shows_once_per_class_and_goes_when_hidden()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<Waiting>("Waiting", animated: false);
            WaitScreen.Show<Waiting, ImmediateSceneTransition, ImmediateSceneTransition>();
            // The second call comes before the first scene has loaded and is still ignored, so
            // Waiting_02 never appears.
            WaitScreen.Show<Waiting, ImmediateSceneTransition, ImmediateSceneTransition>();
            play.Step(4);
            Assert.NotNull(Scenes.Find("Waiting_01"));
            Assert.Null(Scenes.Find("Waiting_02"));
            Assert.Equal(-30f, Screens.Root<Waiting>("Waiting_01").Canvas!.PlaneDistance);

            WaitScreen.Hide<Waiting>();
            play.Step(5);
            Assert.Null(Scenes.Find("Waiting_01"));
        });
    }

    [Fact]
    public void A_temporary_scene_waits_for_the_main_screen_to_step_back_and_brings_it_back_when_it_goes()
    {
        Isolated.Run(static play =>
        {
            Screens.Register<JournalScreen>("Menu");
            Screens.Register<JournalScreen>("Over");
            var manager = SceneManager.Instance!;
            manager.LoadScene(new AnimationInTransition("Menu", null, "AnimationIn", null, null, false));
            // The pattern comes first so that the root is looked up only once the scene exists.
            // The main screen must be fully in before the next transition can play it out.
            play.Until(() => Scenes.Find("Menu_01") is { } menu && !Screens.Root<JournalScreen>("Menu_01").IsHided).Step(2);
            var main = Screens.Root<JournalScreen>("Menu_01");

            var over = new TemporaryInTransition("Over", main, "AnimationOut", "AnimationIn", null, null, null, true);
            manager.LoadScene(over);
            play.Until(() => over.State == SceneTransition.TransitionState.Animation);
            // The new scene is loaded, but its animator is held at speed 0 while the main screen
            // plays out.
            Assert.Equal(0f, over.Root!.Animator!.Speed);
            play.Until(() => over.State == SceneTransition.TransitionState.Finished);
            // The main screen stays loaded behind the temporary one, with its panel shrunk to
            // zero.
            Assert.True(main.IsHided);
            Assert.Equal(0f, main.SceneObject.Scene.Find("Panel")!.Transform.LocalScale.X);

            // The way back names the same pair with the animations swapped: the main screen plays
            // in and the temporary one plays out.
            var back = new TemporaryOutTransition(over.Scene!, main, "AnimationIn", "AnimationOut", null, null, true);
            play.Step(2);
            manager.UnloadScene(back);
            play.Until(() => Scenes.Find("Over_01") is null);
            // No further wait is needed: once the temporary scene is unloaded, the main screen is
            // already back at full size.
            Assert.False(main.IsHided);
            Assert.Equal(1f, main.SceneObject.Scene.Find("Panel")!.Transform.LocalScale.X);
        });
    }

    /// <summary>
    /// Show finds the scene to load through this attribute, so a wait screen class needs it to be
    /// shown.
    /// </summary>
    [SceneName("Waiting")]
    private sealed class Waiting : WaitScreen;
}
