using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>A button that shows a row of waiting dots in place of its label, disabled, while a share is being prepared.</summary>
public sealed class SocialButton : KSpriteButton
{
    private UIWaitingIndicator? _indicator;

    /// <summary>True while the waiting dots show; setting the value it already has does nothing.</summary>
    public bool Waiting
    {
        get => _indicator is not null;
        set
        {
            if (value == Waiting)
                return;
            if (value)
                StartWaiting();
            else
                StopWaiting();
        }
    }

    private void StartWaiting()
    {
        _label?.Visible = false;
        var dots = new SceneObject("WaitingIndicator", transform) { Layer = Layer };
        dots.Transform.LocalPosition = new Vector3(0f, -20f, -0.1f);
        _indicator = UIWaitingIndicator.Create(dots);
        _indicator.LayerId = Layer;
        _indicator.SortingOrder = SortingOrder;
        _indicator.Color = TextColor;
        State = States.Disabled;
    }

    private void StopWaiting()
    {
        _label?.Visible = true;
        EngineObject.Destroy(_indicator!.SceneObject);
        _indicator = null;
        State = States.Normal;
    }
}
