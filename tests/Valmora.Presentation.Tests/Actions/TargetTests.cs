/*
 * Checks how actions started on transforms, renderers, sprites and action objects reach their
 * targets, and what happens to running actions on destruction and quit. The tests build a small
 * scene inside Isolated.Run, start actions, step time by hand through play, then assert on the
 * resulting values. The first frame after RunAction starts an action without moving it, so two
 * frames advance it by one frame's length. Most tests call WithController first; the one about a
 * world without a controller leaves it out on purpose. TidiesOnQuit provokes actions from the
 * shutdown hooks.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Actions;

public sealed class TargetTests
{
    [Fact]
    public void Helpers_move_in_the_parent_space_and_action_objects_in_the_world_unless_set_local() => Isolated.Run(static play =>
    {
        play.WithController();
        var parent = new SceneObject("Parent");
        // The offset parent separates the two spaces: a world X of 10 is a local X of -90 under
        // this parent, so a mix-up of spaces shows in the asserts.
        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        var plain = new SceneObject("Plain", parent.Transform);
        var world = new SceneObject("World", parent.Transform).AddComponent<ActionObject>();
        var local = new SceneObject("Local", parent.Transform).AddComponent<ActionObject>();
        local.ActionsLocalMode = true;
        plain.Transform.RunAction(new ActionPositionTo(10f, 0f, 0f, 0.1f));
        world.RunAction(new ActionPositionTo(10f, 0f, 0f, 0.1f));
        local.RunAction(new ActionPositionTo(10f, 0f, 0f, 0.1f));
        world.RunAction(new ActionScaleTo(2f, 0.1f, Axes.All));
        // The second frame advances 0.125 s, past the 0.1 s durations, so the actions land exactly
        // on their end values.
        play.Frames(2, 0.125f);

        Assert.Equal(new Vector3(10f, 0f, 0f), plain.Transform.LocalPosition);
        Assert.Equal(new Vector3(10f, 0f, 0f), world.Transform.Position);
        Assert.Equal(plain.Transform.LocalPosition, local.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f), world.Transform.LocalScale);
    });

    [Fact]
    public void A_transform_gets_one_target_for_all_its_actions_and_stopping_it_stops_them_all() => Isolated.Run(static play =>
    {
        play.WithController();
        var o = new SceneObject("Moved");
        o.Transform.RunAction(new ActionPositionBy(100f, 0f, 0f, 1f));
        o.Transform.RunAction(new ActionRotateBy(new Vector3(0f, 0f, 90f), 1f));
        play.Frames(2, 0.25f);
        // One quarter of each 1 s action has run by now: 100 * 0.25 = 25 in X and 90 * 0.25 = 22.5
        // degrees. The two frames that follow would change both numbers if either action were
        // still running.
        o.Transform.StopAllActions();
        play.Frames(2, 0.25f);

        Assert.Single(o.Components.OfType<ActionTarget>());
        Assert.Same(o.Transform.GetActionTarget(), ActionTarget.GetInstance<ActionTargetTransform>(o));
        Assert.Equal(25f, o.Transform.LocalPosition.X, 3);
        Assert.Equal(22.5f, o.Transform.LocalEulerAngles.Z, 3);
    });

    [Fact]
    public void Colour_reaches_the_component_each_kind_knows_and_the_plain_kinds_only_warn() => Isolated.Run(static play =>
    {
        play.WithController();
        var material = new Material(Shader.Find(Shader.SimpleColor));
        var first = new SceneObject("A").AddComponent<MeshRenderer>();
        var second = new SceneObject("B").AddComponent<MeshRenderer>();
        // Both renderers share one material, so the colour action run on the first must show when
        // read through the second.
        first.Material = second.Material = material;
        first.RunAction(new ActionColorTo(Color.Red, 0.1f));
        var sprite = new SceneObject("Sprite").AddComponent<AtlasSprite>();
        sprite.RunAction(new ActionOpacityTo(0f, 0.1f));
        var plain = new SceneObject("Plain");
        plain.Transform.RunAction(new ActionColorTo(Color.Red, 0.1f));
        plain.Transform.RunAction(new ActionPositionBy(5f, 0f, 0f, 0.1f));
        play.Frames(2, 0.125f);

        Assert.Equal(Color.Red, second.Material!.Color);
        Assert.Equal(0f, sprite.Color.A);
        Assert.Equal(5f, plain.Transform.LocalPosition.X);
        // Distinct folds repeated warnings, so the test fixes the text and not how often it is
        // logged.
        var warnings = play.Logs.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).Distinct();
        Assert.Equal(["Color is not supported by ActionTransformTarget component on game object Plain"], warnings);
    });

    [Fact]
    public void Destroying_an_action_object_drops_its_running_sequence_before_its_later_calls() => Isolated.Run(static play =>
    {
        play.WithController();
        var card = new SceneObject("Card").AddComponent<ActionObject>();
        var calls = 0;
        card.RunAction(new ActionSequence(new ActionDelay(0.5f), new ActionCallFunc(_ => calls++)));
        play.Frame(0.25f);
        EngineObject.Destroy(card.SceneObject);
        // One more second passes, well beyond the 0.5 s delay, so a surviving sequence would have
        // raised the count.
        play.Frames(4, 0.25f);
        Assert.Equal(0, calls);
    });

    [Fact]
    public void While_the_application_quits_targets_leave_the_controller_alone_and_none_is_made_anew() => Isolated.Run(static play =>
    {
        play.WithController();
        var card = new SceneObject("Card").AddComponent<ActionObject>();
        card.RunAction(new ActionSequence(new ActionDelay(0.5f), new ActionCallFunc(_ => Assert.Fail("ran after quit"))));
        new SceneObject("Tidy").AddComponent<TidiesOnQuit>();
        play.Frame(0.25f).Quit();

        Assert.True(SceneController.IsShuttingDown);
        Assert.Null(SceneController.Instance);
        // Starting actions after the quit, on an old object and on a new one, must neither throw
        // nor bring a controller into being.
        card.RunAction(new ActionDelay(1f));
        new SceneObject("Late").Transform.RunAction(new ActionDelay(1f));
        Assert.Null(SceneController.Instance);
    });

    [Fact]
    public void Quitting_a_world_that_never_made_a_controller_makes_none() => Isolated.Run(static play =>
    {
        new SceneObject("Card").AddComponent<ActionObject>();
        new SceneObject("Tidy").AddComponent<TidiesOnQuit>();
        // The step lets the components live for a frame before the quit, whose hooks then start
        // and stop actions with no controller present.
        play.Step().Quit();
        Assert.Null(SceneController.Instance);
    });

    /// <summary>Stops and runs actions on plain objects from its quit and destruction hooks, as screens do.</summary>
    private sealed class TidiesOnQuit : Component
    {
        protected override void OnQuit() => Transform.RunAction(new ActionDelay(1f));

        protected override void OnDestroy()
        {
            Transform.StopAllActions();
            this.VerticalFlipOut(0f, null);
        }
    }
}
