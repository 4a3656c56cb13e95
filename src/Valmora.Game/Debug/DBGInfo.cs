using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

/// <summary>
/// A debug overlay that shows the average frame time and the frame rate, measured in game time, in a text anchored
/// at its object's lower-left corner. No screen of the game attaches it; a debug scene may.
/// </summary>
public sealed class DBGInfo : Component
{
    private readonly FrameRate _rate = new();
    private TextLabel? _text;

    protected override void OnCreate()
    {
        _text = SceneObject.AddComponent<TextLabel>();
        _text.Font = Resources.Load<Font>(Fonts.Officina);
        _text.Horizontal = TextLabel.HorizontalAlignment.Left;
        _text.Vertical = TextLabel.VerticalAlignment.Bottom;
    }

    protected override void OnUpdate()
    {
        if (_rate.Add(Time.Delta) is { } reading && _text.IsAlive())
            _text.Text = reading;
    }
}
