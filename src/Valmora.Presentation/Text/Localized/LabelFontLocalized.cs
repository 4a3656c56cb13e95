using Valmora.Engine.Text;
using Label = Pellan.TextLabel;

namespace Calvex.LocalizationSystem.Controls;

/// <summary>Gives a text label the font of the current language.</summary>
public class LabelFontLocalized : FontLocalized
{
    private Label? _target;

    public Label? Target { get => _target; set => _target = value; }

    public override void Apply(Font font)
    {
        if (_target is not null)
        {
            _target.Font = font;
        }
    }

    /// <summary>
    /// What the scene editor runs when the component is attached or reset: the label of its own object becomes the
    /// target, and the key follows the label's current font ("Font." and the font's name).
    /// </summary>
    public void Reset()
    {
        _target ??= GetComponent<Label>();
        if (_target is not null)
        {
            Key = $"Font.{_target.Font?.Name}";
        }
    }
}
