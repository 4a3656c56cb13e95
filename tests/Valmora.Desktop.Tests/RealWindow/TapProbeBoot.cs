using System.Collections.Concurrent;
using System.Numerics;
using Valmora.Desktop.Tests.Pictures;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Desktop.Tests.RealWindow;

/// <summary>
/// The picture scene in the real window, with circle colliders on the yellow and the blue disc that overlap:
/// the nearer (blue) must take a tap in the overlap. Taps are reported to the test thread by collider name.
/// </summary>
internal sealed class TapProbeBoot : IGameBoot
{
    public static readonly ConcurrentQueue<string> Taps = new();

    public static volatile bool QuitRequested;

    public string FirstScene => "TapProbe";

    public void Register() => SceneFactories.Register(FirstScene, _ =>
    {
        var font = Resources.Load<Font>("Fonts/OfficinaSerifC-Bold")!;
        var scene = new PictureScene(TestAtlas.Create(), font);
        scene.SceneCamera.SceneObject.AddComponent<TouchLayer>();
        scene.SceneCamera.SceneObject.AddComponent<TouchInput>();
        scene.SceneCamera.SceneObject.AddComponent<QuitWhenAsked>();
        AddTarget("yellow", new Vector3(430f, 440f, 1f));
        AddTarget("blue", new Vector3(460f, 440f, -1f));
    });

    private static void AddTarget(string name, Vector3 position)
    {
        var target = new SceneObject(name);
        target.Transform.Position = position;
        target.AddComponent<CircleCollider2D>().Radius = 30f;
        target.AddComponent<TapGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Recognized)
                Taps.Enqueue(name);
        };
    }

    private sealed class QuitWhenAsked : Component
    {
        protected override void OnUpdate()
        {
            if (QuitRequested)
                Application.Quit();
        }
    }
}
