namespace Valmora.Engine;

/// <summary>Turns pointer events into touches on colliders and feeds them to gestures.</summary>
internal sealed partial class TouchSystem
{
    public void Handle(in InputEvent e)
    {
        _ = e;
    }
}
