using System.Globalization;
using Valmora.Engine;
using Label = Pellan.TextLabel;

namespace Calvex.LocalizationSystem.Controls;

/// <summary>Gives a text label the text of its key in the current language.</summary>
public class LabelTextLocalized : TextLocalized
{
    private Label? _target;

    public Label? Target { get => _target; set => _target = value; }

    public override void Apply(string value)
    {
        if (_target is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} target not found", this), this);
            return;
        }

        _target.Text = value;
    }

    /// <summary>What the scene editor runs when the component is attached or reset: takes its object's label.</summary>
    public void Reset() => _target ??= GetComponent<Label>();
}
