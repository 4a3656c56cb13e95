/*
 * Checks the Game component, the core object that passes launch, pause, resume and quit on to its
 * delegate and its own events. Most tests register a core template with JournalDelegate and then
 * read Game.Instance, which brings the core up, so registration has to come first. The last test
 * adds a bare Game to an object instead, to show what it does without touch input.
 */
using Orvo;
using Tween;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class GameTests
{
    [Fact]
    public void The_core_object_relays_launch_pause_resume_and_quit_through_the_engine()
    {
        Isolated.Run(static play =>
        {
            CoreTemplate.Register<JournalDelegate>();
            var game = Game.Instance!;
            // The launch and first resume reach only the delegate, as the event handlers are
            // attached after Game.Instance has returned.
            Assert.Equal(["delegate.Launch", "delegate.Resume"], Journal.Take());
            game.Resume += () => Journal.Add("Resume");
            game.Pause += () => Journal.Add("Pause");
            game.Quit += () => Journal.Add("Quit");

            play.Resume().Step();
            // A resume without a pause before it is ignored.
            Assert.Empty(Journal.Take());
            play.Pause().Pause();
            Assert.Equal(["delegate.Pause", "Pause"], Journal.Take());
            play.Resume();
            Assert.Equal(["delegate.Resume", "Resume"], Journal.Take());
            play.Quit();
            // Quitting from the running state raises the pause first, and the delegate hears of
            // each step before the event's subscribers. Afterwards no new core can be made.
            Assert.Equal(["delegate.Pause", "Pause", "delegate.Quit", "Quit"], Journal.Take());
            Assert.Null(Game.Instance);
            Assert.Null(Game.InitSingleton<JournalDelegate>());
        });
    }

    [Fact]
    public void Quit_while_paused_relays_only_quit_and_losing_the_core_relays_only_pause()
    {
        Isolated.Run(static play =>
        {
            CoreTemplate.Register<JournalDelegate>();
            _ = Game.Instance;
            play.Pause();
            Journal.Take();
            play.Quit();
            Assert.Equal(["delegate.Quit"], Journal.Take());
        });
        Isolated.Run(static play =>
        {
            CoreTemplate.Register<JournalDelegate>();
            EngineObject.Destroy(Game.Instance!.SceneObject);
            // Removes the launch entries. The pause is raised later, during the step, when the
            // destroyed object is actually taken down.
            Journal.Take();
            play.Step();
            Assert.Equal(["delegate.Pause"], Journal.Take());
        });
    }

    [Fact]
    public void A_later_core_object_removes_itself_and_the_first_survives_scene_loads()
    {
        Isolated.Run(static play =>
        {
            CoreTemplate.Register<JournalDelegate>();
            // Loading this scene builds a second core, which must go away without launching,
            // pausing or replacing the first.
            SceneFactories.Register("Later", static _ => CoreTemplate.Build<JournalDelegate>());
            var game = Game.Instance!;
            Journal.Take();
            Scenes.Load("Later");
            play.Step(2);
            Assert.Empty(Journal.Take());
            Assert.Same(game, Game.Instance);
            Assert.Same(game, Scenes.FindComponent<Game>());
            Assert.True(game.ActiveTouch);
            game.ActiveTouch = false;
            Assert.False(game.ActiveTouch);
            Assert.Equal(Valmora.Engine.World.Current.Metrics.VisibleExtents, game.ScreenCoords);
            Assert.NotNull(game.DialogCamera);
        });
    }

    [Fact]
    public void Without_touch_input_touch_reads_off_and_the_tweens_step_every_frame()
    {
        Isolated.Run(static play =>
        {
            var game = new SceneObject("bare").AddComponent<Game>();
            Assert.Same(game, Game.Instance);
            game.ActiveTouch = true;
            // With no touch input on the object, switching touch on has nothing to act on, so it
            // still reads false.
            Assert.False(game.ActiveTouch);

            var target = new SceneObject("moved").AddComponent<TransformTarget>();
            var steps = new CountingTween();
            target.RunTween(steps, TimeMode.ScaledTime);
            play.Step(3);
            Assert.Equal(3, steps.Steps);
        });
    }

    private sealed class CountingTween : BaseTween
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Never done, so the tween stays in the run and is stepped once for each of the three
        /// frames.
        /// </summary>
        public override bool Done => false;

        public override void Step(float dt) => Steps++;

        public override void Update(float f)
        {
        }
    }
}
