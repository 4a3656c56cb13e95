/*
 * Checks how SceneTranslatorManager takes the game from one scene to another, in an instant or
 * with a slide. StartOn registers two scene factories, loads the first scene and runs a frame with
 * the controller. Each test then asks for a switch, steps frames and reads the root positions, the
 * touch flag and the loaded scenes. The test bodies are static lambdas and capture nothing, so
 * they reach the manager and the controller through their Instance properties.
 */
using System.Collections.Generic;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Scene;

public sealed class SceneTranslatorTests
{
    [Fact]
    public void A_left_swap_slides_the_new_root_in_from_the_right_with_touch_off_and_merges_the_scenes() => Isolated.Run(static play =>
    {
        var oldRoot = StartOn(play, Scenes.MainMenu);
        var manager = SceneTranslatorManager.Instance;
        manager.SwitchScene(Scenes.Gameplay, new LinearSceneTranslator(LinearSceneTranslator.Type.Left));
        // The request only marks the transition as begun; touch stays on until frames have run and
        // the swap itself starts.
        Assert.True(manager.TransitionInProgress);
        Assert.True(SceneController.Instance!.TouchEnabled);

        play.Step(2);
        var newRoot = Root(Scenes.Gameplay);
        Assert.True(manager.AnimationInProgress);
        Assert.False(SceneController.Instance!.TouchEnabled);
        // The design is 640 units wide, so a root at 640 stands just past the right edge and
        // slides left to 0.
        Assert.Equal(640f, newRoot.Transform.Position.X, 1);

        var start = Time.FrameCount;
        play.Until(() => SceneController.Instance!.TouchEnabled, 1f);
        // Counted from the second step, the slide lasts 30 to 33 frames, so a change to its
        // duration or to the frame length breaks this range.
        Assert.InRange(Time.FrameCount - start, 30, 33);
        Assert.True(oldRoot.IsDestroyed);
        Assert.Equal(0f, newRoot.Transform.Position.X, 3);
        Assert.True(SceneController.Instance!.TouchEnabled);
        Assert.Single(EngineScenes.Loaded);
        // Touch returns one frame before the transition flag clears, so touch being on does not
        // yet mean that the switch is finished.
        Assert.True(manager.TransitionInProgress);
        play.Step();
        Assert.False(manager.TransitionInProgress);
    });

    [Fact]
    public void The_instant_swap_turns_touch_off_for_one_frame_even_when_it_was_off_and_runs_callbacks_once() => Isolated.Run(static play =>
    {
        var oldRoot = StartOn(play, Scenes.MainMenu);
        var manager = SceneTranslatorManager.Instance;
        var runs = new List<string>();
        manager.AddCallback(() => runs.Add("first"));
        manager.AddCallback(() => runs.Add("second"));
        // Touch is off beforehand to show that the swap ends by setting it to true and does not
        // put back the earlier value.
        SceneController.Instance!.TouchEnabled = false;
        manager.SwitchScene(Scenes.Gameplay, new SceneTranslator());
        play.Step(2);
        Assert.False(SceneController.Instance!.TouchEnabled);
        Assert.True(oldRoot.IsDestroyed);
        play.Step();
        Assert.True(SceneController.Instance!.TouchEnabled);

        // No callback is added for this second switch, so two entries in all prove that the first
        // switch used them up, in the order they were added.
        manager.SwitchScene(Scenes.MainMenu, new SceneTranslator());
        play.Step(4);
        Assert.Equal(["first", "second"], runs);
    });

    [Fact]
    public void A_switch_started_from_a_completion_callback_swaps_too() => Isolated.Run(static play =>
    {
        StartOn(play, Scenes.MainMenu);
        var manager = SceneTranslatorManager.Instance;
        // A switch asked for during another is ignored, so this one can only work if the manager
        // is ready for a new switch by the time it runs its callbacks.
        manager.AddCallback(static () => SceneTranslatorManager.Instance.SwitchScene(
            Scenes.MainMenu, new LinearSceneTranslator(LinearSceneTranslator.Type.Right)));
        manager.SwitchScene(Scenes.Gameplay, new LinearSceneTranslator(LinearSceneTranslator.Type.Left));
        play.Wait(2f);

        Assert.False(manager.TransitionInProgress);
        Assert.Null(EngineScenes.FindObject("Gameplay content"));
        Assert.Equal(0f, Root(Scenes.MainMenu).Transform.Position.X, 3);
        Assert.True(SceneController.Instance!.TouchEnabled);
    });

    /// <summary>Two buttons that each leave the screen, pressed in one swap: the first switch wins, whether the second comes before its swap or during it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_second_switch_asked_for_while_one_is_under_way_is_ignored(int frames)
    {
        // The static body cannot capture the theory's value, so it travels as a text file in the
        // data folder, which the body reads back as Application.StorageFolder.
        var folder = DataFolders.Create();
        System.IO.File.WriteAllText(System.IO.Path.Combine(folder, "case.txt"), frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Isolated.Run(static play =>
        {
            var frames = int.Parse(System.IO.File.ReadAllText(System.IO.Path.Combine(Application.StorageFolder, "case.txt")), System.Globalization.CultureInfo.InvariantCulture);
            StartOn(play, Scenes.MainMenu);
            var manager = SceneTranslatorManager.Instance;
            manager.SwitchScene(Scenes.Gameplay, new LinearSceneTranslator(LinearSceneTranslator.Type.Left));
            // With 0 the second request comes before a single frame has run. With 5 it falls
            // inside the slide, which is set up by the second frame and takes some 30 more.
            play.Step(frames);
            manager.SwitchScene(Scenes.MainMenu, new LinearSceneTranslator(LinearSceneTranslator.Type.Right));
            play.Wait(2f);

            Assert.False(manager.TransitionInProgress);
            Assert.Single(EngineScenes.Loaded);
            Assert.Equal(0f, Root(Scenes.Gameplay).Transform.Position.X, 3);
            Assert.True(SceneController.Instance!.TouchEnabled);
        }, new PlayOptions { DataFolder = folder });
    }

    private static SceneObject StartOn(Play play, string first)
    {
        // Both factories are registered before the first load, because a later switch needs the
        // other scene too.
        foreach (var name in new[] { Scenes.MainMenu, Scenes.Gameplay })
        {
            SceneFactories.Register(name, static scene =>
            {
                var root = new SceneObject(SceneTranslatorManager.ROOT_NAME);
                _ = new SceneObject(scene.Name + " content", root.Transform);
            });
        }

        EngineScenes.Load(first);
        play.WithController();
        return Root(first);
    }

    /// <summary>
    /// The roots share one name, and two scenes can be loaded during a swap, so the root is reached
    /// through its uniquely named child. The scene must be loaded, or the lookup fails on null.
    /// </summary>
    private static SceneObject Root(string scene) =>
        EngineScenes.FindObject(scene + " content")!.Transform.Parent!.SceneObject;
}
