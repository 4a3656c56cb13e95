/*
 * Checks the scene controller's life and duties: how it is made, kept and refused after quitting,
 * how it shares the touch switch, and what its screenshots, requests and tools return. Most tests
 * run through Isolated.Run with a launch of their own, since the controller is reached through a
 * static Instance whose first reading creates it. What a test reads first is therefore part of
 * what it checks.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Scene;

public sealed class SceneControllerTests
{
    /// <summary>
    /// 180 taller than the native 1136, so metrics that fell back to the native size would be
    /// noticed.
    /// </summary>
    private static readonly PlayOptions Tall = new() { WindowSize = new PixelSize(640, 1316) };

    [Fact]
    public void The_controller_asked_for_first_is_made_once_from_the_template_with_true_metrics() => Isolated.Run(static play =>
    {
        // This first reading makes the controller; the later one must return the same object.
        var controller = SceneController.Instance!;
        play.Step();

        Assert.Same(controller, SceneController.Instance);
        Assert.Equal(EngineScenes.KeptAcrossLoads, controller.SceneObject.Scene);
        Assert.NotNull(controller.camera);
        Assert.NotNull(controller.TouchManager);
        Assert.True(controller.TouchEnabled);
        Assert.False(controller.GrayscaleEffect!.Enabled);
        AssertOneModalCameraOnTrueMetrics(controller);
    }, Tall);

    [Fact]
    public void Metrics_read_first_make_the_controller_whose_dialog_pool_sees_them_too() => Isolated.Run(static play =>
    {
        // The metrics are read before anything touches the controller, the reverse order of the
        // test above, and must already be true.
        Assert.Equal(new Vector3(640f, 1316f, 0f), Zarvik.Help.TargetScreenSize);
        play.Step();

        AssertOneModalCameraOnTrueMetrics(SceneController.Instance!);
    }, Tall);

    [Fact]
    public void A_scene_that_brings_its_own_controller_loses_that_object_at_creation() => Isolated.Run(static play =>
    {
        var kept = SceneController.Instance!;
        // The scene builds a second copy of the camera template, which has to give way to the
        // controller that already exists.
        SceneFactories.Register("WithCamera", static _ => SceneCameraTemplate.Build());
        EngineScenes.Load("WithCamera");
        play.Step(2);

        Assert.Same(kept, SceneController.Instance);
        // One controller among the kept objects, and below no sceneCamera left in the loaded
        // scene: the newcomer is neither kept nor left behind.
        Assert.Single(EngineScenes.KeptAcrossLoads.Roots, r => r.GetComponent<SceneController>() is not null);
        Assert.Null(EngineScenes.Loaded[0].Find("sceneCamera"));
    });

    [Fact]
    public void After_quitting_nothing_makes_a_controller() => Isolated.Run(static play =>
    {
        // The controller exists before quitting, so the null below shows that the old one is not
        // handed out and no new one is made.
        play.WithController().Quit();

        Assert.True(SceneController.IsShuttingDown);
        Assert.Null(SceneController.Instance);
        Assert.DoesNotContain(EngineScenes.KeptAcrossLoads.Roots, r => r.Name == "sceneCamera");
    });

    [Fact]
    public void Touch_switch_turns_the_input_component_off_and_on() => Isolated.Run(static play =>
    {
        var controller = SceneController.Instance!;
        controller.TouchEnabled = false;
        // Read through Touch, not the controller, to show that the switch reaches the input
        // itself.
        Assert.False(Touch.Enabled);
        controller.TouchEnabled = true;
        Assert.True(Touch.Enabled);
    });

    [Fact]
    public void Beside_the_core_object_the_controller_switches_the_one_game_input_and_an_overlay_keeps_its_own() => Isolated.Run(static play =>
    {
        Orvo.CoreTemplate.Register();
        // The game object is made before the controller, so the controller finds it and switches
        // its input.
        var game = Orvo.Game.Instance!;
        var controller = SceneController.Instance!;
        var taps = new List<string>();
        Tappable("Button", 200f, taps);
        // An input of its own marked Local, which keeps the panel answering while the game's input
        // is off.
        Tappable("Panel", 440f, taps).AddComponent<TouchInput>().Local = true;
        play.Step();

        // Empties the list first, so each check sees only its own round. The colliders span x 150
        // to 250 and 390 to 490, so one tap cannot hit both.
        void TapEach()
        {
            taps.Clear();
            play.Tap(new Vector2(200f, 568f)).Tap(new Vector2(440f, 568f));
        }

        controller.TouchEnabled = false;
        Assert.False(game.ActiveTouch);
        TapEach();
        Assert.Equal(["Panel"], taps);

        game.ActiveTouch = true;
        // The switch works both ways: set on the game, it reads back through the controller.
        Assert.True(controller.TouchEnabled);
        TapEach();
        Assert.Equal(["Button", "Panel"], taps);

        game.ActiveTouch = false;
        TapEach();
        Assert.Equal(["Panel"], taps);
    });

    private static SceneObject Tappable(string name, float x, List<string> taps)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, 568f, 0f);
        o.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 100f);
        // Only the recognized state is noted, so a tap that passes through several states adds its
        // name once.
        o.AddComponent<TapGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Recognized)
            {
                taps.Add(name);
            }
        };
        return o;
    }

    [Fact]
    public void Screenshots_of_world_rectangles_come_in_screen_pixels_and_local_ones_are_refused() => Isolated.Run(static play =>
    {
        var controller = SceneController.Instance!;
        Texture2D? shot = null;
        // A rectangle of 200 by 100 world points at a pixel density of 2 gives the 400 by 200
        // picture expected below.
        controller.TakeScreenshot(ViewType.World, new Rect(-100f, -50f, 200f, 100f), t => shot = t);
        // Announced before the local request that raises it.
        play.ExpectError("Localis not supported");
        var called = false;
        controller.TakeScreenshot(ViewType.Local, new Rect(0f, 0f, 10f, 10f), _ => called = true);
        // A missing callback must be tolerated too.
        controller.TakeScreenshot(ViewType.Screen, new Rect(0f, 0f, 10f, 10f), null);
        play.Step();

        Assert.Equal((400, 200), (shot!.Width, shot.Height));
        Assert.Equal(TextureFormat.Rgb24, shot.Format);
        Assert.False(called);
    }, new PlayOptions { WindowSize = new PixelSize(640, 1136), PixelDensity = 2f });

    [Fact]
    public void The_ready_made_pulse_grows_and_shrinks_by_the_defaults_until_stopped_by_its_tag() => Isolated.Run(static play =>
    {
        play.WithController();
        var target = new SceneObject("Pulsing").AddComponent<ActionObject>();
        // The 5 is the tag by which StopAction finds the pulse later.
        target.RunAction(RuntimeTools.CreatePulseAction(5, 0f, 0f));
        // After 0.9 seconds the scale stands at its peak of 1.05, and 0.8 seconds later it is back
        // at 1. Stopping there must leave it at 1 for the next three frames.
        play.Frames(9, 0.1f);
        Assert.Equal(1.05f, target.Scale.X, 3);
        play.Frames(8, 0.1f);
        Assert.Equal(1f, target.Scale.Y, 3);
        target.StopAction(5);
        play.Frames(3, 0.1f);
        Assert.Equal(1f, target.Scale.Z, 3);
    });

    [Fact]
    public void Tools_convert_metres_set_layers_of_whole_trees_and_report_missing_atlases() => Isolated.Run(static play =>
    {
        // 0.0254 metres is one inch, so this expects 160 points to the inch.
        Assert.Equal(160f, RuntimeTools.MetersToPoints(0.0254f), 3);
        var root = new SceneObject("Root");
        // Two levels below the root, so setting only the direct children would not reach it.
        var leaf = new SceneObject("Leaf", new SceneObject("Branch", root.Transform).Transform);
        RuntimeTools.SetLayer(root, 8, recurse: true);
        Assert.Equal(8, leaf.Layer);
        play.ExpectError("Atlas 'Atlases/None' is not found");
        // The flag chooses how a missing atlas is reported: an error in the log and null here, an
        // exception in the next line.
        Assert.Null(RuntimeTools.LoadSpriteCollectionData("Atlases/None", throwException: false));
        Assert.Throws<System.IO.FileNotFoundException>(() => RuntimeTools.LoadSpriteCollectionData("Atlases/None", throwException: true));
        var quad = RuntimeTools.CreateQuadMesh(10f, 20f, 30f, 40f, Color.Red);
        // The corner plus the size: 10 + 30 = 40 and 20 + 40 = 60.
        Assert.Equal(new Vector3(40f, 60f, 0f), quad.Bounds.Max);
    });

    [Fact]
    public void Requests_call_back_whether_or_not_they_succeed_and_empty_texts_come_as_none() => Isolated.Run(static play =>
    {
        // Only two addresses get an answer; the offline one has none, so its request fails and
        // must still call back.
        play.Host.Web.Answer("http://example.test/news", "The bell rang.");
        play.Host.Web.Answer("http://example.test/empty", string.Empty);
        WebRequest? failed = null;
        SceneController.Instance!.HttpRequest("http://example.test/offline", r => failed = r);
        var texts = new System.Collections.Generic.List<string?>();
        Web.GetText("http://example.test/news", texts.Add);
        Web.GetText("http://example.test/empty", texts.Add);
        // An empty answer is added as null and still counts, so two entries mean both texts have
        // arrived. Their order is left open, and the checks below do not depend on it.
        play.Until(() => failed is not null && texts.Count == 2, 5f);

        Assert.False(failed!.IsSuccess);
        Assert.Contains("The bell rang.", texts);
        Assert.Contains(null, texts);
    });

    /// <summary>
    /// An absent setting and an empty one both give the default path; only a written name replaces
    /// it.
    /// </summary>
    [Theory]
    [InlineData("{}", SceneCameraTemplate.DefaultPath)]
    [InlineData("{\"sceneCameraTemplate\": \"Prefabs/worldCamera\"}", "Prefabs/worldCamera")]
    [InlineData("{\"sceneCameraTemplate\": \"\"}", SceneCameraTemplate.DefaultPath)]
    public void The_scene_camera_template_path_is_a_build_setting(string json, string path)
    {
        // The settings are loaded from a path, so each case writes its JSON to a temporary file.
        var file = System.IO.Path.GetTempFileName();
        System.IO.File.WriteAllText(file, json);
        Assert.Equal(path, SceneCameraTemplate.PathFrom(Orvo.Application.AppProfileSettings.Load(file)));
        System.IO.File.Delete(file);
    }

    private static void AssertOneModalCameraOnTrueMetrics(SceneController controller)
    {
        Assert.Single(EngineScenes.KeptAcrossLoads.Roots, r => r.Name == "modalCamera");
        var modal = controller.DialogsPool.Camera;
        // The camera stays at the native centre, 1136 / 2 = 568, although the window is taller;
        // only the collider takes the full height of 1316.
        Assert.Equal(new Vector3(320f, 568f, 0f), modal.Transform.Position);
        Assert.Equal(new Vector2(640f, 1316f), modal.GetComponent<BoxCollider2D>()!.Size);
        // No dialog has been shown yet, so the modal camera must still be inactive.
        Assert.False(modal.Active);
    }
}
