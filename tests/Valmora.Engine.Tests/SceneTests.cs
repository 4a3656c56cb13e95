/*
 * Tests loading, merging and keeping scenes, and the moment at which a template's creation hooks
 * run. The static constructor registers three factories, each of which adopts a single named root,
 * so finding that root tells whether its scene is present. Loads are requested through Scenes and
 * completed by a Step. Wired records what a component can see of its surroundings during OnCreate.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Valmora.Testing;
using Xunit;

namespace Valmora.Engine.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// Runs once, before the first test of this class, so the registrations are shared by its
    /// tests.
    /// </summary>
    static SceneTests()
    {
        SceneFactories.Register("Menu", static scene => scene.Adopt(new SceneObject("MenuRoot")));
        SceneFactories.Register("Game", static scene => scene.Adopt(new SceneObject("GameRoot")));
        SceneFactories.Register("Overlay", static scene => scene.Adopt(new SceneObject("OverlayRoot")));
    }

    [Fact]
    public void A_single_load_replaces_the_scenes_but_keeps_persistent_objects()
    {
        using var play = Play.Start(new PlayOptions { FirstScene = "Menu" });
        var core = new SceneObject("Core");
        core.KeepAcrossLoads();
        var load = Scenes.Load("Game");
        Assert.False(load.IsDone);
        // Until the next frame the old scene stays in place, and the load is not done.
        Assert.NotNull(Scenes.FindObject("MenuRoot"));

        play.Step();
        Assert.True(load.IsDone);
        Assert.Null(Scenes.FindObject("MenuRoot"));
        Assert.NotNull(Scenes.FindObject("GameRoot"));
        Assert.True(core.IsAlive());
        // A kept object belongs to a scene of its own, which a single load leaves alone.
        Assert.Same(Scenes.KeptAcrossLoads, core.Scene);
    }

    [Fact]
    public void An_additive_load_adds_and_a_merge_moves_roots_into_another_scene()
    {
        using var play = Play.Start(new PlayOptions { FirstScene = "Menu" });
        Scenes.Load("Overlay", LoadMode.Additive);
        play.Step();
        Assert.Equal(["Menu", "Overlay"], Names(Scenes.Loaded));

        var menu = Scenes.Find("Menu")!;
        Scenes.Merge(Scenes.Find("Overlay")!, menu);
        // The merged scene leaves the list at once, without a Step, and its root now reports the
        // menu as its scene.
        Assert.Equal(["Menu"], Names(Scenes.Loaded));
        Assert.Same(menu, Scenes.FindObject("OverlayRoot")!.Scene);
    }

    [Fact]
    public void A_missing_scene_is_an_error_and_loads_nothing()
    {
        using var play = Play.Start().ExpectError("Nowhere");
        var load = Scenes.Load("Nowhere");
        play.Step();
        // IsDone is true for a failed load as well; callers tell failure by the null Scene.
        Assert.True(load.IsDone);
        Assert.Null(load.Scene);
    }

    [Fact]
    public void A_template_is_built_and_parented_whole_before_any_creation_hook()
    {
        Resources.RegisterTemplate("Prefabs/Pair", static () =>
        {
            var root = new SceneObject("PairRoot");
            // Added before the child exists and before the root has a parent. If OnCreate ran
            // here, as it does for an ordinary AddComponent, Wired would see no children, no
            // parent and X = 0.
            root.AddComponent<Wired>();
            var child = new SceneObject("PairChild", root.Transform);
            child.AddComponent<Wired>();
            return root;
        });
        using var play = Play.Start();
        var parent = new SceneObject("Holder");
        parent.Transform.Position = new Vector3(100f, 0f, 0f);

        var made = Resources.Load<Template>("Prefabs/Pair")!.Instantiate(parent.Transform);
        var seen = made.GetComponent<Wired>()!;
        // One child, the parent's name and its X of 100 show that building and parenting were
        // complete before the hook ran.
        Assert.Equal((1, "Holder", 100f), (seen.ChildrenAtCreate, seen.ParentAtCreate, seen.XAtCreate));
    }

    private static List<string> Names(IReadOnlyList<Scene> scenes) => [.. scenes.Select(s => s.Name)];

    private sealed class Wired : Component
    {
        public int ChildrenAtCreate { get; private set; }

        public string? ParentAtCreate { get; private set; }

        public float XAtCreate { get; private set; }

        /// <summary>
        /// Copies the values instead of reading them on demand, so later changes to the hierarchy
        /// can't alter what the test sees.
        /// </summary>
        protected override void OnCreate()
        {
            ChildrenAtCreate = Transform.ChildCount;
            ParentAtCreate = Transform.Parent?.SceneObject.Name;
            XAtCreate = Transform.Position.X;
        }
    }
}
