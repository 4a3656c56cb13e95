using System.Numerics;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>
/// Base of the in-window panels: a root at the screen's centre on the modal layer, kept across scene loads, with a
/// touch switch of its own (the panels stand for the system's screens, which the game's switch never reaches),
/// that answers the back key through <see cref="OnBack"/> and is gone on the frame after <see cref="Close"/>.
/// </summary>
internal abstract class StandInPanel : Component
{
    public bool IsOpen => this.IsAlive() && !_closed;

    private bool _closed;

    /// <summary>Makes the panel's object and lets the subclass build on it.</summary>
    protected static T Open<T>(string name)
        where T : StandInPanel, new()
    {
        PanelKit.EnsureModalCamera();
        var root = new SceneObject(name) { Layer = PanelKit.ModalLayer };
        root.Transform.Position = new Vector3(320f, 568f, -50f);
        EngineScenes.KeptAcrossLoads.Adopt(root);
        root.AddComponent<TouchInput>().Local = true;
        return root.AddComponent<T>();
    }

    public void Close()
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        Destroy(SceneObject);
    }

    /// <summary>The back key; the default closes the panel.</summary>
    protected virtual void OnBack() => Close();

    protected override void OnUpdate()
    {
        if (!_closed && Input.BackPressed)
        {
            OnBack();
        }
    }
}
