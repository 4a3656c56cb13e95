namespace Valmora.Engine;

public sealed partial class World
{
    /// <summary>
    /// Runs one frame: input and touch, first frames, updates, routines, requested layout, late updates, drawing
    /// (the screen, then cameras that draw into textures), end-of-frame routines, then the frame's destructions and scene loads.
    /// </summary>
    public void Step()
    {
        if (HasQuit)
        {
            return;
        }

        _current = this;
        Clock.BeginFrame();
        ReadInput();
        RunFirstFrames();
        RunUpdates(late: false);
        Routines.Resume(endOfFrame: false);
        Layout.Run();
        RunUpdates(late: true);
        Host.Present(Rendering.Build(Screen.PixelSize));
        Rendering.RenderTargets(Host);
        Routines.Resume(endOfFrame: true);
        Captures.Run(Host);
        EndFrame();
    }

    private void ReadInput()
    {
        Input.BeginFrame();
        Host.PollInput(Input.Queue);
        Input.Process(this);
    }

    /// <summary>First frames of components created before this frame; those they create wait their own first frame.</summary>
    private void RunFirstFrames()
    {
        var count = Components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Components[i];
            if (!c.HasStarted && c.IsCreated && c.IsActiveAndEnabled)
            {
                c.Start();
            }
        }
    }

    private void RunUpdates(bool late)
    {
        var count = Components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Components[i];
            if (c.HasStarted && c.IsActiveAndEnabled)
            {
                if (late)
                {
                    Hooks.Run(c, Component.LateUpdateHook);
                }
                else
                {
                    Hooks.Run(c, Component.UpdateHook);
                }
            }
        }
    }

    private void EndFrame()
    {
        Destruction.Flush();
        Scenes.RunPending();
        Components.Compact();
        Routines.Compact();
        Clock.EndFrame();
    }
}
