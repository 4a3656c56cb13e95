using System.Collections.Concurrent;
using Orvo;
using Valmora.Engine;

namespace Valmora.Desktop.Tests.RealWindow;

/// <summary>
/// The framework's core object in the real window: the delegate builds and runs the plug-in host at launch, and
/// every event of the root and of the game reaches the test thread in order.
/// </summary>
internal sealed class FrameworkProbeBoot : IGameBoot
{
    public static readonly ConcurrentQueue<string> Events = new();

    public static volatile bool QuitRequested;

    public string FirstScene => "FrameworkProbe";

    public void Register()
    {
        CoreTemplate.Register<ProbeDelegate>();
        SceneFactories.Register(FirstScene, static _ => CoreTemplate.Build<ProbeDelegate>().AddComponent<QuitWhenAsked>());
    }

    private sealed class ProbeDelegate : AppDelegateBase
    {
        public override void OnLaunch()
        {
            var host = OrvoFoundation.CreateHost();
            var root = OrvoFoundation.Instance;
            root.Launch += () => Events.Enqueue("Launch");
            root.Resume += () => Events.Enqueue("Resume");
            root.Pause += () => Events.Enqueue("Pause");
            root.LatePause += () => Events.Enqueue("LatePause:" + root.InternalStoragePath);
            root.Quit += () => Events.Enqueue("Quit");
            host.BuildAndRun();
        }

        public override void OnQuit() => Events.Enqueue("delegate.Quit");
    }

    private sealed class QuitWhenAsked : Component
    {
        protected override void OnUpdate()
        {
            if (QuitRequested)
            {
                Application.Quit();
            }
        }
    }
}
