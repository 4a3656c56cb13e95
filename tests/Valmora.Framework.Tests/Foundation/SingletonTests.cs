/*
 * Covers three kinds of singleton: one that makes its own scene object, one built from a prefab
 * template and one loaded as an asset. Each test reads the static Instance property, which finds
 * or creates the object, and then inspects the result. Since that state is static, every test body
 * runs in its own isolated launch. The nested classes are the singletons under test, and their
 * Path types tell the base classes where the resource lies.
 */
using System.IO;
using Orvo.Singletons;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_lookup_makes_a_kept_instance_once_and_its_destruction_stops_the_singleton()
    {
        Isolated.Run(static play =>
        {
            var first = Counter.Instance!;
            // The second lookup must answer the cached object without another Init, which is why
            // the count checked next is still 1.
            Assert.Same(first, Counter.Instance);
            Assert.Equal(1, first.Inits);
            Assert.Equal("(singleton) " + typeof(Counter).FullName, first.SceneObject.Name);
            Assert.Equal(Scenes.KeptAcrossLoads, first.SceneObject.Scene);
            Assert.Single(play.Logs, e => e.Message.StartsWith("An instance of", System.StringComparison.Ordinal));

            EngineObject.Destroy(first.SceneObject);
            // The destruction is given a frame to take effect. After it, Instance answers null
            // instead of making a replacement.
            play.Step();
            Assert.Null(Counter.Instance);
        });
    }

    [Fact]
    public void Two_instances_in_the_scenes_are_reported_and_one_is_answered()
    {
        Isolated.Run(static play =>
        {
            new SceneObject("a").AddComponent<Counter>();
            new SceneObject("b").AddComponent<Counter>();
            play.ExpectError("Something went really wrong  - there should never be more than 1 singleton!");
            Assert.NotNull(Counter.Instance);
            // Instances that already stand in the scenes are adopted without Init, unlike the one
            // a lookup creates, so the count stays 0.
            Assert.Equal(0, Counter.Instance!.Inits);
        });
    }

    [Fact]
    public void Prefab_and_asset_singletons_come_from_their_resources()
    {
        Isolated.Run(static play =>
        {
            // The template has to be registered before the first lookup, under the path that
            // Panel.Path returns.
            Resources.RegisterTemplate("Prefabs/Panel", static () =>
            {
                var root = new SceneObject("panel");
                root.AddComponent<Panel>();
                return root;
            });
            var panel = Panel.Instance!;
            // The lookup renames the object, since the factory called it "panel". The prefix
            // differs from the "(singleton) " of a singleton made without a prefab.
            Assert.Equal("(singleton_p) " + typeof(Panel), panel.SceneObject.Name);
            Assert.Same(panel, Panel.Instance);

            Resources.Register("Data/Tuning", static () => new Tuning());
            Assert.True(Tuning.Instance!.Initialised);
            Tuning.Instance.Destroy();
            // The resource is still registered, yet a destroyed asset singleton is not loaded a
            // second time.
            Assert.Null(Tuning.Instance);

            // No resource is registered as "Data/Other", so LoadOrCreate throws; the message joins
            // the type name, the folder and the object name.
            var missing = Assert.Throws<FileNotFoundException>(() => AssetHelper.LoadOrCreate<Tuning>("Data", "Other"));
            Assert.Equal("Tuning not found at Data/Other", missing.Message);
        });
    }

    public sealed class Counter : EngineSingleton<Counter>
    {
        public int Inits { get; private set; }

        public override void Init(SceneObject root) => Inits++;
    }

    public sealed class Panel : EnginePrefabSingleton<Panel, Panel.Path>
    {
        public sealed class Path : IPrefabPath
        {
            public string GetPrefabPath() => "Prefabs/Panel";
        }
    }

    public sealed class Tuning : AssetSingleton<Tuning, Tuning.Path>
    {
        public bool Initialised { get; private set; }

        public override void Init() => Initialised = true;

        public sealed class Path : IAssetPath
        {
            /// <summary>
            /// Joined with the object name by a slash, this gives "Data/Tuning", the key the test
            /// registers.
            /// </summary>
            public string GetFolder() => "Data";

            public string GetObjectName() => "Tuning";
        }
    }
}
