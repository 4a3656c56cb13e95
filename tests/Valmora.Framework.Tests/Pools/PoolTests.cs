/*
 * Exercises PrefabPool directly and through two controllers, one keyed by string and one by
 * component type. Both templates produce a Coin component, so the tests tell items apart by the
 * object names the pool assigns. The controllers are configured after they are added to an object
 * and then initialised by hand. Where misuse is logged and not thrown, the expected error is
 * announced before the call that causes it.
 */
using System.Collections.Generic;
using System.Linq;
using Orvo.Collections.Pools;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Pools;

public class PoolTests
{
    private static readonly Template CoinTemplate = new("Prefabs/Coin", () => new SceneObject("Coin").AddComponent<Coin>().SceneObject);

    [Fact]
    public void An_empty_pool_grows_by_its_extra_capacity_and_names_items_after_the_template() => Isolated.Run(static p =>
    {
        var container = new SceneObject("Box").Transform;
        var pool = new PrefabPool<Coin>(CoinTemplate, container, changeActive: true, changeLayer: true, additionalCapacity: 3);

        // The empty pool first grows by 3 and then hands one item out. Count covers idle items
        // only, so it reads 2 although three objects exist.
        var taken = pool.TakeItem();

        Assert.Equal(2, pool.Count);
        Assert.True(taken.SceneObject.Active);
        Assert.Equal(["Coin_0", "Coin_1", "Coin_2"], container.Children.Select(c => c.SceneObject.Name).Order());
        Assert.All(container.Children.Where(c => c != taken.Transform), c => Assert.False(c.SceneObject.Active));

        pool.ReleaseItem(taken);
        // A second release of the same item is refused with an error. Were it accepted, Count
        // would be 4 and one coin could be handed out twice.
        p.ExpectError("already contains in pool");
        pool.ReleaseItem(taken);
        Assert.Equal(3, pool.Count);
        Assert.False(taken.SceneObject.Active);
    });

    [Fact]
    public void A_pool_that_may_not_grow_fails_a_take_and_clearing_destroys_idle_items() => Isolated.Run(static p =>
    {
        var pool = new PrefabPool<Coin>(CoinTemplate, new SceneObject("Box").Transform, true, false, additionalCapacity: 0);
        // With an extra capacity of 0 an empty pool cannot grow by itself, so the take throws. An
        // explicit IncreaseCapacity still works.
        Assert.ThrowsAny<System.InvalidOperationException>(() => pool.TakeItem());

        pool.IncreaseCapacity(2);
        var destroyed = new List<Coin>();
        pool.OnBeforeDestroy += destroyed.Add;
        pool.Clear();
        p.Step();
        Assert.Equal(0, pool.Count);
        Assert.Equal(2, destroyed.Count);
        Assert.All(destroyed, c => Assert.True(c.SceneObject.IsDestroyed));
    });

    [Fact]
    public void ReInit_drops_only_the_idle_items_of_a_key_that_disappeared() => Isolated.Run(static p =>
    {
        var controller = Keyed.Build(("coin", CoinTemplate), ("gem", GemTemplate));
        Assert.True(controller.Initialized);
        var outOfPool = controller.TakeItem("gem")!;
        // Each key starts with two items and one gem has been taken, so exactly one idle gem is
        // left for Single to find.
        var idleGem = controller.ItemsContainer.Children.Single(c => c.SceneObject.Name.StartsWith("Gem") && c != outOfPool.Transform).SceneObject;

        // ReInit reads the templates again. The idle gem of the removed key is destroyed, but the
        // one already taken survives because its user still holds it.
        controller.Templates.Remove("gem");
        controller.ReInit();
        p.Step();

        Assert.True(idleGem.IsDestroyed);
        Assert.False(outOfPool.SceneObject.IsDestroyed);
        // An unknown key is logged and answered with null, so callers must check the result.
        p.ExpectError("TakeItem<String, Coin>(gem) - unsupported key");
        Assert.Null(controller.TakeItem("gem"));
        Assert.NotNull(controller.TakeItem("coin"));

        // Clear takes the controller back to its uninitialised state, where a release is only
        // logged.
        controller.Clear();
        Assert.False(controller.Initialized);
        p.ExpectError("ReleaseItem<String, Coin>(coin) - pull is not initialized");
        controller.ReleaseItem("coin", outOfPool);
    });

    [Fact]
    public void A_released_item_returns_under_the_container_and_list_forms_keep_the_first_template_of_a_key() => Isolated.Run(static p =>
    {
        // Both bad entries are logged and skipped and Init carries on. The name "Coin_0" below
        // shows that the first template of the key won over the gem.
        p.ExpectError("createPrefabsDic() - NULL prefab");
        p.ExpectError("dublicate prafab with key '");
        var obj = new SceneObject("Pools");
        var controller = obj.AddComponent<ByType>();
        controller.ItemsContainer = obj.Transform;
        controller.Prefabs = [new(CoinTemplate, typeof(Coin)), null, new(GemTemplate, typeof(Coin))];
        controller.Init();

        var coin = controller.TakeItem<Coin>()!;
        Assert.Equal("Coin_0", coin.SceneObject.Name);
        var elsewhere = new SceneObject("Elsewhere");
        // The coin gets another parent and position first, so the checks after the release prove
        // that both were reset.
        coin.Transform.SetParent(elsewhere.Transform);
        coin.Transform.LocalPosition = new System.Numerics.Vector3(4, 5, 6);
        controller.ReleaseItem(coin);

        Assert.Same(obj.Transform, coin.Transform.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, coin.Transform.LocalPosition);
    });

    private static readonly Template GemTemplate = new("Prefabs/Gem", () => new SceneObject("Gem").AddComponent<Coin>().SceneObject);

    public sealed class Coin : Component;

    private sealed class ByType : MultitypedSimpleListInitPrefabPoolController<Coin>
    {
        /// <summary>
        /// Set in the constructor because the container and the prefabs are assigned only after
        /// AddComponent has created the controller.
        /// </summary>
        public ByType() => _initOnAwake = false;
    }

    /// <summary>
    /// A controller keyed by text, with two items per key at the start and growth by one.
    /// </summary>
    private sealed class Keyed : MultitypedPrefabPoolController<Coin, string>
    {
        public Keyed() => _initOnAwake = false;

        /// <summary>
        /// The controller gets this dictionary itself through getPoolsPrefabs, so a test edits it
        /// and calls ReInit to apply the change.
        /// </summary>
        public Dictionary<string, Template?> Templates { get; } = [];

        public static Keyed Build(params (string Key, Template Template)[] templates)
        {
            var obj = new SceneObject("Pools");
            var keyed = obj.AddComponent<Keyed>();
            keyed.ItemsContainer = obj.Transform;
            foreach (var (key, template) in templates)
            {
                keyed.Templates[key] = template;
            }

            // Comes last, since Init needs the container and the templates in place.
            keyed.Init();
            return keyed;
        }

        protected override IReadOnlyDictionary<string, Template?> getPoolsPrefabs() => Templates;

        protected override int getPullInitialCapacity(string key) => 2;

        protected override int getPullAdditionalCapacity(string key) => 1;
    }
}
