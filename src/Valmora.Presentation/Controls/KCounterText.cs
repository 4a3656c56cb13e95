using System;
using System.Globalization;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A text that shows a number and rolls it linearly to a new value over half a second of scaled time, whatever the
/// distance, landing exactly on the target.
/// </summary>
public class KCounterText : KText
{
    /// <summary>Turns the shown value into text; none writes the plain number.</summary>
    public Func<int, string>? Formatter;

    private const float RollSpeed = 2f;

    private int _actualValue;
    private int _currentValue;
    private int _startedValue;
    private float _progress;

    /// <summary>
    /// The target value. Setting it shows the value at once; a running roll is not stopped and heads for the new
    /// target from its old start.
    /// </summary>
    public int Value
    {
        get => _actualValue;
        set
        {
            _actualValue = value;
            _currentValue = value;
            Show(value);
        }
    }

    /// <summary>Rolls from the number shown now to <paramref name="value"/>.</summary>
    public void ChangeValue(int value)
    {
        _startedValue = _currentValue;
        _actualValue = value;
        _progress = 1f;
    }

    protected void Show(int value) => Text = Formatter is { } format ? format(value) : value.ToString(CultureInfo.InvariantCulture);

    protected override void OnUpdate()
    {
        if (_progress <= 0f)
        {
            return;
        }

        _progress -= RollSpeed * Time.Delta;
        _currentValue = _progress > 0f
            ? _startedValue + (int)((1f - _progress) * (_actualValue - _startedValue))
            : _actualValue;
        Show(_currentValue);
    }
}
