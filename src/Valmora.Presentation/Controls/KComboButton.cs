namespace Pellan;

/// <summary>
/// A toggle: a touch latches it in <see cref="KButton.States.Pressed"/> with a bounce, and only the caller returns it
/// to <see cref="KButton.States.Normal"/>. The click still sounds on lift.
/// </summary>
public class KComboButton : KIconButton
{
    public override States State
    {
        get => base.State;
        set
        {
            base.State = value;
            if (_isLoaded && value == States.Pressed)
            {
                Animations.XBounce(this, 0.2f);
            }
        }
    }

    public override void Load()
    {
        base.Load();
        if (_state == States.Pressed)
        {
            _sprite?.Color = PressedColor;
        }
    }

    public override void OnPress()
    {
        if (_state == States.Normal)
        {
            State = States.Pressed;
        }
    }

    public override void OnUnpress() => PlayClick();
}
