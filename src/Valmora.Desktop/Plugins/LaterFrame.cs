using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// Runs the stand-ins' answers on the main thread in a later frame, as a phone's plug-ins answer: never inside
/// the call that asked. Lives on a hidden object kept across scene loads, made at the first answer.
/// </summary>
internal sealed class LaterFrame : Component
{
    private static LaterFrame? _instance;

    private List<Action> _queued = [];
    private List<Action> _running = [];

    public static void Run(Action answer)
    {
        if (!_instance.IsAlive())
        {
            var holder = new SceneObject("DesktopStandIns") { HiddenInHierarchy = true };
            EngineScenes.KeptAcrossLoads.Adopt(holder);
            _instance = holder.AddComponent<LaterFrame>();
        }

        _instance._queued.Add(answer);
    }

    // Answers queued while these run wait for the next frame.
    protected override void OnUpdate()
    {
        (_queued, _running) = (_running, _queued);
        foreach (var answer in _running)
        {
            try
            {
                answer();
            }
            catch (Exception e)
            {
                Log.Exception(e, this);
            }
        }

        _running.Clear();
    }
}
